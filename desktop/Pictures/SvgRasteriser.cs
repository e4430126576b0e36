using System.Collections.Concurrent;
using Hollowgate.Desktop.Gpu;
using SkiaSharp;
using Svg.Skia;

namespace Hollowgate.Desktop.Pictures;

/// <summary>Turns vector art into pixels.</summary>
internal static class SvgRasteriser
{
    private const int PixelsPerBand = 120_000;

    private static readonly ParallelOptions OnePerProcessor = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    // What was read ahead is kept for good, by name: as drawing commands, all the game's art takes little room.
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture[]>> Drawings = [];

    /// <summary>Reading takes longer than drawing, above all the first time, and another thread can do it early.</summary>
    public static void ReadAhead(IEnumerable<SvgPicture> pictures)
    {
        foreach (SvgPicture picture in pictures)
        {
            try
            {
                _ = Drawings.GetOrAdd(picture.Name, new Lazy<SKPicture[]>(() => Parse(picture))).Value;
            }
            catch (Exception)
            {
                // It is thrown again, and reported, when the picture is shown.
            }
        }
    }

    public static Texture ToTexture(SvgPicture picture, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Draw(picture, bitmap, bottomRowFirst: true);
        return new Texture(width, height, bitmap.GetPixels());
    }

    /// <summary>Stretches a picture over a whole bitmap.</summary>
    public static void Draw(SvgPicture picture, SKBitmap bitmap, bool bottomRowFirst)
    {
        SKPicture[]? unexpected = Drawings.TryGetValue(picture.Name, out Lazy<SKPicture[]>? known) ? null : Parse(picture);
        try
        {
            Draw(unexpected ?? known!.Value, bitmap, bottomRowFirst);
        }
        finally
        {
            foreach (SKPicture layer in unexpected ?? [])
                layer.Dispose();
        }
    }

    private static void Draw(SKPicture[] layers, SKBitmap bitmap, bool bottomRowFirst)
    {
        // A large picture is cut into bands, which share the processors and keep the layers of its blurs small.
        SKImageInfo info = bitmap.Info;
        SKRect whole = layers[0].CullRect;
        nint pixels = bitmap.GetPixels();
        int bands = Math.Clamp(info.Width * info.Height / PixelsPerBand, 1, info.Height);
        Parallel.For(0, bands, OnePerProcessor, band =>
        {
            int top = info.Height * band / bands;
            int bottom = info.Height * (band + 1) / bands;
            using var surface = SKSurface.Create(info.WithSize(info.Width, bottom - top), pixels + top * info.RowBytes, info.RowBytes);
            SKCanvas canvas = surface.Canvas;
            canvas.Clear();
            canvas.Translate(0, -top);
            if (bottomRowFirst)
                canvas.Scale(1, -1, 0, info.Height / 2f);
            canvas.Scale(info.Width / whole.Width, info.Height / whole.Height);
            canvas.Translate(-whole.Left, -whole.Top);
            foreach (SKPicture layer in layers)
                canvas.DrawPicture(layer);

            // Skia would keep the result of every blur, in case the same band were drawn again.
            SKGraphics.PurgeResourceCache();
        });

        // Skia keeps every blurred layer in case it is drawn again, which ours never are.
        SKGraphics.PurgeAllCaches();
    }

    /// <summary>Reads the picture's documents, side by side if there are several.</summary>
    private static SKPicture[] Parse(SvgPicture picture)
    {
        if (picture.LayerCount == 1)
            return [Parse(picture, 0)];

        var layers = new SKPicture[picture.LayerCount];
        try
        {
            Parallel.For(0, layers.Length, OnePerProcessor, layer => layers[layer] = Parse(picture, layer));
            return layers;
        }
        catch
        {
            foreach (SKPicture? layer in layers)
                layer?.Dispose();
            throw;
        }
    }

    private static SKPicture Parse(SvgPicture picture, int layer)
    {
        using Stream stream = picture.Open(layer);
        return new SKSvg().Load(stream) ?? throw new InvalidDataException("The document is empty.");
    }
}
