using System.Text;
using Hollowgate.Desktop.Gpu;
using SkiaSharp;
using Svg.Skia;

namespace Hollowgate.Desktop.Pictures;

/// <summary>Turns vector art into pixels.</summary>
internal sealed class SvgRasteriser : IDisposable
{
    private const int FramesKept = 120;
    private const int PixelsPerBand = 120_000;

    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8">
          <linearGradient id="g"><stop offset="0" stop-color="#123"/></linearGradient>
          <g transform="scale(1)"><path d="M0 0h8q0 8-8 8z" fill="url(#g)" stroke="#123"/><rect width="8" height="8" rx="2"/></g>
        </svg>
        """;

    private static readonly ParallelOptions OnePerProcessor = new() { MaxDegreeOfParallelism = Environment.ProcessorCount };

    private readonly FrameCache<SvgPicture, SKSvg> documents = new(FramesKept);

    /// <summary>The first document that is read takes a quarter of a second, which another thread can spend early.</summary>
    public static void WarmUp() =>
        Parse(new SvgPicture("sample", () => new MemoryStream(Encoding.UTF8.GetBytes(Sample)), Vector2.One)).Dispose();

    public Texture ToTexture(SvgPicture picture, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Draw(picture, bitmap, bottomRowFirst: true);
        return new Texture(width, height, bitmap.GetPixels());
    }

    /// <summary>Stretches a picture over a whole bitmap.</summary>
    public void Draw(SvgPicture picture, SKBitmap bitmap, bool bottomRowFirst)
    {
        if (!documents.TryGet(picture, out SKSvg? document))
            document = documents.Add(picture, Parse(picture));

        // A large picture is cut into bands, which share the processors and keep the layers of its blurs small.
        SKPicture drawing = document.Picture!;
        SKImageInfo info = bitmap.Info;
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
            canvas.Scale(info.Width / drawing.CullRect.Width, info.Height / drawing.CullRect.Height);
            canvas.Translate(-drawing.CullRect.Left, -drawing.CullRect.Top);
            canvas.DrawPicture(drawing);
        });

        // Skia keeps every blurred layer in case it is drawn again, which ours never are.
        SKGraphics.PurgeAllCaches();
    }

    public void NextFrame() => documents.NextFrame();

    public void Dispose() => documents.Dispose();

    private static SKSvg Parse(SvgPicture picture)
    {
        using Stream stream = picture.Open();
        var document = new SKSvg();
        return document.Load(stream) is null ? throw new InvalidDataException("The document is empty.") : document;
    }
}
