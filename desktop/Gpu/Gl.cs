using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hollowgate.Desktop.Gpu;

/// <summary>The OpenGL constants and calls that the Raylib binding lacks.</summary>
internal static unsafe partial class Gl
{
    public const int CullFront = 0;
    public const int CullBack = 1;

    private const uint ReadFramebuffer = 0x8CA8;
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorAndDepth = 0x4000 | 0x100;

    private static readonly delegate* unmanaged<void> FlushFunction =
        NativeLibrary.TryLoad("libGL.so.1", out nint gl) && NativeLibrary.TryGetExport(gl, "glFlush", out nint function)
            ? (delegate* unmanaged<void>)function
            : null;

    /// <summary>Has the driver start on what it was given so far. Only on Linux, where software renderers are common.</summary>
    public static void Flush()
    {
        if (FlushFunction is not null)
            FlushFunction();
    }

    /// <summary>Copies the colour and depth of one region between two framebuffers of the same size.</summary>
    public static void CopyRegion(uint from, uint to, PixelRect region)
    {
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        Blit(region.X, region.Y, region.Right, region.Top, region.X, region.Y, region.Right, region.Top, ColorAndDepth);
    }

    public static void SetBlending(bool blends)
    {
        if (blends)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
    }

    public static void SetDepth(bool tests, bool writes)
    {
        if (tests)
            Rlgl.EnableDepthTest();
        else
            Rlgl.DisableDepthTest();

        if (writes)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    /// <summary>Describes the next attribute of the bound vertex buffer.</summary>
    public static void Attribute(uint location, int components, int type, bool normalized, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    // The binding declares this function without its parameters.
    [LibraryImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int buffers);
}
