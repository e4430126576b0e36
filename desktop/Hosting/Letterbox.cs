using Hollowgate.Desktop.Gpu;

namespace Hollowgate.Desktop.Hosting;

/// <summary>Fits the game's 9:16 picture into windows of other shapes.</summary>
internal static class Letterbox
{
    private const float Aspect = 9f / 16f;

    // A bar this thin would look like a fault, so the picture takes the room instead.
    private const int ThinnestBars = 4;

    public static int WidthFor(int height) => (int)MathF.Round(height * Aspect);

    /// <summary>The largest centred viewport in a window of this many pixels.</summary>
    public static PixelRect Fit(int windowWidth, int windowHeight)
    {
        int width = Side(windowWidth, WidthFor(windowHeight));
        int height = Side(windowHeight, (int)MathF.Round(windowWidth / Aspect));
        return new PixelRect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>Takes a window pixel, counted from the top left, to the middle of that pixel on the game's screen.</summary>
    public static Vector2 ToViewport(Vector2 pixel, int windowHeight, PixelRect viewport) =>
        new Vector2(pixel.X + 0.5f, windowHeight - pixel.Y - 0.5f) - viewport.Position;

    private static int Side(int available, int wanted) => Math.Max(1, available - wanted < ThinnestBars ? available : wanted);
}
