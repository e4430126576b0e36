using Hollowgate.Desktop.Gpu;

namespace Hollowgate.Desktop.Rendering;

/// <summary>The most pixels that the world may be drawn with in order to smooth its edges.</summary>
/// <param name="InMotion">While the camera moves, when the scenery must be drawn in every frame and rough edges go unseen.</param>
internal readonly record struct Smoothing(int AtRest, int InMotion)
{
    private const int GraphicsCardPixels = 2160 * 3840;
    private const int PixelsPerProcessor = 350_000;
    private const int MostProcessorsUsed = 8;

    public static Smoothing GraphicsCard => new(GraphicsCardPixels, GraphicsCardPixels);

    public static Smoothing Software =>
        new(PixelsPerProcessor * Math.Min(Environment.ProcessorCount, MostProcessorsUsed), 0) { SparesTriangles = true };

    /// <summary>Whether figures shown small may be drawn plainer, which a software renderer needs and a card does not.</summary>
    public bool SparesTriangles { get; init; }

    /// <summary>How many times wider and higher than an area its picture is drawn.</summary>
    public float ScaleFor(PixelRect area, bool inMotion) => ((float)(inMotion ? InMotion : AtRest) / (area.Width * area.Height)) switch
    {
        >= 2 * 2 => 2,
        >= 1.5f * 1.5f => 1.5f,
        _ => 1,
    };
}
