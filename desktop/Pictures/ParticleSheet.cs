using System.Runtime.InteropServices;
using Hollowgate.Desktop.Gpu;
using SkiaSharp;

namespace Hollowgate.Desktop.Pictures;

/// <summary>
/// The particles' pictures, on one texture and cut down to their ink: effects lie many layers deep, and a clear pixel costs
/// as much to blend as any other.
/// </summary>
internal sealed class ParticleSheet : IDisposable
{
    /// <summary>Pixels along each side of a picture. Particles change size too fast to be rasterised to fit.</summary>
    private const int Side = 96;

    private const int PageSize = 512;

    private readonly Atlas atlas = new(PageSize);
    private readonly Dictionary<SvgPicture, Cutting> cuttings = [];

    public Cutting Get(SvgPicture picture)
    {
        if (cuttings.TryGetValue(picture, out Cutting cutting))
            return cutting;

        try
        {
            cutting = Cut(picture);
        }
        catch (Exception error)
        {
            Errors.Report($"The picture {picture} could not be drawn: {error}");
        }

        return cuttings[picture] = cutting;
    }

    public void Dispose() => atlas.Dispose();

    private static SKRectI InkOf(SKBitmap bitmap)
    {
        ReadOnlySpan<uint> pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        SKRectI? ink = null;
        for (int i = 0; i < pixels.Length; i++)
        {
            var pixel = SKRectI.Create(i % Side, i / Side, 1, 1);
            if (pixels[i] != 0)
                ink = SKRectI.Union(ink ?? pixel, pixel);
        }

        return ink ?? default;
    }

    private Cutting Cut(SvgPicture picture)
    {
        using var whole = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        SvgRasteriser.Draw(picture, whole, bottomRowFirst: true);

        var box = SKRectI.Inflate(InkOf(whole), 1, 1);
        using var cut = new SKBitmap(whole.Info.WithSize(box.Size));
        cut.Erase(SKColors.Transparent);
        using SKPixmap pixels = whole.PeekPixels();
        pixels.ReadPixels(cut.Info, cut.GetPixels(), cut.RowBytes, box.Left, box.Top);
        (uint texture, Patch uv) = atlas.Add(cut);

        // The quad ends in the middle of the clear rim, where no neighbour can show.
        var half = new Vector2(0.5f);
        var ink = new Patch(new Vector2(box.Left, box.Top) + half, new Vector2(box.Right, box.Bottom) - half);
        return new Cutting(
            new Brush(texture),
            new Patch(ink.Min * 2 / Side - Vector2.One, ink.Max * 2 / Side - Vector2.One),
            new Patch(uv.Min + half / PageSize, uv.Max - half / PageSize));
    }

    /// <param name="Area">What is left of the whole picture, which runs from -1 to 1 both ways.</param>
    public readonly record struct Cutting(Brush Brush, Patch Area, Patch Uv);
}
