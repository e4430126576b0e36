/*
 * Derives new colours from a given one, channel by channel, and carries the alpha over unless
 * alpha is what is being set. Lighter and Darker share Offset, and the test for black serves both
 * WithBrightness and, through Invert, the test for white. No method here clamps its result, so a
 * channel can be computed beyond 0 to 1.
 */
namespace Lumora.Core.Runtime.Extensions;

/// <summary>Variations on a colour.</summary>
public static class ColorExtensions
{
    public const float LightOffset = 0.0625f;
    public const float DarkerFactor = 0.9f;

    private const float ByteMax = 255;
    /// <summary>
    /// Half a step of a 0 to 255 channel, so values that would round to 0 count as black.
    /// </summary>
    private const float Tolerance = 0.5f / ByteMax;

    public static Color ColorFrom256(float r, float g, float b, float a = ByteMax) =>
        new(r / ByteMax, g / ByteMax, b / ByteMax, a / ByteMax);

    public static Color Lighter(this Color color) => Offset(color, LightOffset);

    public static Color Darker(this Color color) => Offset(color, -LightOffset);

    /// <summary>The mean of red, green and blue.</summary>
    public static float Brightness(this Color color) => (color.R + color.G + color.B) / 3;

    /// <summary>The same hue at another brightness. Black has no hue, and becomes grey.</summary>
    public static Color WithBrightness(this Color color, float brightness)
    {
        // Dividing by a brightness of zero or nearly zero would give useless factors, so black
        // takes this way out.
        if (color.IsApproximatelyBlack())
            return new Color(brightness, brightness, brightness, color.A);

        // One factor for the three channels keeps their proportions: 0.2, 0.4, 0.6 has brightness
        // 0.4, and asking for 0.6 gives 0.3, 0.6, 0.9.
        var factor = brightness / color.Brightness();
        return new Color(color.R * factor, color.G * factor, color.B * factor, color.A);
    }

    public static bool IsApproximatelyBlack(this Color color) => color is { R: <= Tolerance, G: <= Tolerance, B: <= Tolerance };

    public static bool IsApproximatelyWhite(this Color color) => color.Invert().IsApproximatelyBlack();

    public static Color Opaque(this Color color) => WithAlpha(color, 1);

    public static Color Invert(this Color color) => new(1 - color.R, 1 - color.G, 1 - color.B, color.A);

    public static Color WithAlpha(this Color color, float alpha) => new(color.R, color.G, color.B, alpha);

    private static Color Offset(Color color, float by) => new(color.R + by, color.G + by, color.B + by, color.A);
}
