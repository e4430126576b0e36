namespace Lumora.Core.Runtime.Utils;

/// <summary>The display's metrics in Android's terms, as they were when the application first asked.</summary>
public static class DisplayMetricsAndroid
{
    /// <summary>The dots per inch at which a density-independent pixel is one real pixel.</summary>
    private const float BaselineDpi = 160;

    /// <summary>The shorter side, in density-independent pixels, from which a display counts as a tablet's.</summary>
    private const float TabletWidth = 600;

    private static readonly AppLocal<(Vector2 Pixels, Vector2 Dpi, float TextScale)> metrics =
        new(() => (Device.Display.PixelSize, Device.Display.Dpi, Device.Display.TextScale));

    public static float Density => DensityDPI / BaselineDpi;

    public static int DensityDPI => (int)MathF.Round((XDPI + YDPI) / 2);

    public static int HeightPixels => (int)metrics.Value.Pixels.Y;

    public static int WidthPixels => (int)metrics.Value.Pixels.X;

    /// <summary>The density for text, which includes the player's preferred text size.</summary>
    public static float ScaledDensity => Density * metrics.Value.TextScale;

    public static float XDPI => metrics.Value.Dpi.X;

    public static float YDPI => metrics.Value.Dpi.Y;

    public static bool IsTablet() => Math.Min(WidthPixels, HeightPixels) / Density >= TabletWidth;
}
