namespace Hollowgate.Desktop.Gpu;

/// <summary>Colours in the forms that shaders take them. Everything is blended with premultiplied alpha.</summary>
internal static class ColorVectors
{
    public static Vector4 Premultiplied(this Color color) => new Vector4(color.R, color.G, color.B, 1f) * color.A;

    /// <summary>A premultiplied colour that covers nothing is light: it only adds to what is behind it.</summary>
    public static Vector4 ToBlend(this Color color, bool additive) => color.Premultiplied() with { W = additive ? 0 : color.A };
}
