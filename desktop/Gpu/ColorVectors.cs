namespace Hollowgate.Desktop.Gpu;

/// <summary>Colours in the forms that shaders take them. Everything is blended with premultiplied alpha.</summary>
internal static class ColorVectors
{
    public static Vector4 Premultiplied(this Color color) => new Vector4(color.R, color.G, color.B, 1f) * color.A;

    /// <summary>Light that adds to what is behind it: premultiplied, and covering nothing.</summary>
    public static Vector4 AsLight(this Color color) => new Vector4(color.R, color.G, color.B, 0f) * color.A;
}
