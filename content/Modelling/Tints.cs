namespace Hollowgate.Content.Modelling;

/// <summary>Derives related colours, so that a model needs to name only its main ones.</summary>
public static class Tints
{
    public static Color Mix(this Color from, Color to, float share) => Color.Lerp(from, to, share);

    /// <summary>Blue is lost more slowly than red and green, which keeps shade cool instead of muddy.</summary>
    public static Color Darker(this Color color, float amount = 0.2f) =>
        new(color.R * (1 - amount), color.G * (1 - amount), color.B * (1 - amount * 0.75f), color.A);

    public static Color Lighter(this Color color, float amount = 0.2f) => color.Mix(new Color(1, 1, 1, color.A), amount);
}
