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
        Rlgl.FramebufferAttach(framebuffer, Texture.Id, FramebufferAttachType.ColorChannel0, FramebufferAttachTextureType.Texture2D, 0);
        if (hasDepth)
        {
            uint depth = Rlgl.LoadTextureDepth(width, height, useRenderBuffer: true);
            Rlgl.FramebufferAttach(framebuffer, depth, FramebufferAttachType.Depth, FramebufferAttachTextureType.Renderbuffer, 0);
        }

        Surface = new Surface(framebuffer, new PixelRect(0, 0, width, height));
    }

    public Texture Texture { get; }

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
}
