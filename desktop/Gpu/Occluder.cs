namespace Hollowgate.Desktop.Gpu;

/// <summary>The depth of a world that was drawn at another size, for hiding quads behind it.</summary>
/// <param name="ToDepthPixel">The scale (x, y) and then the offset (z, w) from a framebuffer's pixel to the depth texture's.</param>
internal readonly record struct Occluder(uint DepthTexture, Vector4 ToDepthPixel)
{
    public static Occluder Between(uint depthTexture, PixelRect drawn, PixelRect shown)
    {
        Vector2 scale = drawn.Size / shown.Size;
        Vector2 offset = drawn.Position - shown.Position * scale;
        return new Occluder(depthTexture, new Vector4(scale, offset.X, offset.Y));
    }
}
