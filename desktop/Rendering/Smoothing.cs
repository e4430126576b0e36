using Hollowgate.Desktop.Gpu;

namespace Hollowgate.Desktop.Rendering;

/// <summary>The most pixels that the world may be drawn with in order to smooth its edges.</summary>
/// <param name="InMotion">While the camera moves, when the scenery must be drawn in every frame and rough edges go unseen.</param>
internal readonly record struct Smoothing(int AtRest, int InMotion)
{
    private const int GraphicsCardPixels = 2160 * 3840;

    // How many of the world's pixels a software renderer may be given for each processor, up to eight. With all eight, a game
    // area of 540 x 960 is drawn half as large again as shown: thin lines are a little less smooth than at twice the size, but
    // a crowded battle's frame is about a twelfth shorter. An area of up to 500,000 pixels is still drawn twice as large. With
    // fewer processors, each step down comes at a smaller area; while the camera moves, the world is drawn at its own size.
    private const int PixelsPerProcessor = 250_000;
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
