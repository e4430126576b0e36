namespace Hollowgate.Engine;

/// <summary>The area that the game is shown in. Its pixels count from the lower left corner.</summary>
public static class Screen
{
    // Until a host says otherwise: half the reference size, on a monitor without scaling.
    private static readonly AppLocal<Vector2> Pixels = new(() => new Vector2(540, 960));
    private static readonly AppLocal<float> Density = new(() => 96);

    /// <summary>Width and height in pixels; set by the host.</summary>
    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = value;
    }

    /// <summary>Pixels per inch; set by the host.</summary>
    public static float Dpi
    {
        get => Density.Value;
        set => Density.Value = value;
    }
}
