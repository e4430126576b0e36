using System.Diagnostics.CodeAnalysis;
using Raylib_cs;

namespace Hollowgate.Desktop.Gpu;

/// <summary>A texture that can be drawn into, with or without a depth buffer.</summary>
internal sealed class RenderTarget : IDisposable
{
    public RenderTarget(int width, int height, bool hasDepth)
    {
        Texture = new Texture(width, height);
        uint framebuffer = Rlgl.LoadFramebuffer();
        Attach(framebuffer, Texture.Id, FramebufferAttachType.ColorChannel0);
        if (hasDepth)
        {
            DepthTexture = Gl.CreateDepthTexture(width, height);
            Attach(framebuffer, DepthTexture, FramebufferAttachType.Depth);
        }

        Surface = new Surface(framebuffer, new PixelRect(0, 0, width, height));
    }

    public Texture Texture { get; }

    public uint DepthTexture { get; }

    public Surface Surface { get; }

    /// <summary>Keeps a target that has this size already, and replaces any other.</summary>
    public static RenderTarget Fit([NotNull] ref RenderTarget? target, int width, int height, bool hasDepth)
    {
        if (target is null || target.Texture.Width != width || target.Texture.Height != height)
        {
            target?.Dispose();
            target = new RenderTarget(width, height, hasDepth);
        }

        return target;
    }

    /// <summary>Ends the target but keeps what was drawn. The caller now owns the texture.</summary>
    public Texture Finish()
    {
        // Unloading a framebuffer frees its depth buffer too.
        Rlgl.UnloadFramebuffer(Surface.Framebuffer);
        return Texture;
    }

    public void Dispose() => Finish().Dispose();

    private static void Attach(uint framebuffer, uint texture, FramebufferAttachType role) =>
        Rlgl.FramebufferAttach(framebuffer, texture, role, FramebufferAttachTextureType.Texture2D, 0);
}
