using Raylib_cs;

namespace Hollowgate.Desktop.Gpu;

/// <summary>Somewhere to draw: an area of the window (framebuffer 0) or of a render target.</summary>
internal readonly record struct Surface(uint Framebuffer, PixelRect Area)
{
    public Vector2 Size => Area.Size;

    /// <summary>Takes pixels of this surface to clip space.</summary>
    public Matrix4x4 PixelsToClip =>
        Matrix4x4.CreateScale(2f / Area.Width, 2f / Area.Height, 0f) * Matrix4x4.CreateTranslation(-1f, -1f, 0f);

    public void Bind()
    {
        Rlgl.EnableFramebuffer(Framebuffer);
        Rlgl.Viewport(Area.X, Area.Y, Area.Width, Area.Height);
    }

    /// <summary>Binds the surface and clears its whole framebuffer, depth included.</summary>
    public void Clear(Color color)
    {
        Bind();
        Vector4 bytes = Vector4.Round(Vector4.Clamp(color.Premultiplied(), Vector4.Zero, Vector4.One) * byte.MaxValue);
        Rlgl.EnableDepthMask();
        Rlgl.ClearColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
        Rlgl.ClearScreenBuffers();
    }
}
