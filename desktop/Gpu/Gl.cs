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
    private const uint LessOrEqual = 0x0203;
    private const uint Always = 0x0207;
    private const uint Texture2D = 0x0DE1;
    private const uint DepthComponent = 0x1902;
    private const int FloatDepth = 0x8CAC;
    private const uint Float = 0x1406;
    private const uint MagnifyingFilter = 0x2800;
    private const uint MinifyingFilter = 0x2801;
    private const int Nearest = 0x2600;

    // The library that exports OpenGL's first functions on each system.
    private static readonly nint Library = NativeLibrary.TryLoad(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1",
        out nint library) ? library : 0;

    private static readonly delegate* unmanaged<void> FlushFunction =
        OperatingSystem.IsLinux() ? (delegate* unmanaged<void>)Find("glFlush") : null;

    private static readonly delegate* unmanaged<uint, void> DepthFunction = (delegate* unmanaged<uint, void>)Find("glDepthFunc");
    private static readonly delegate* unmanaged<int, uint*, void> GenerateTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    private static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Find("glBindTexture");
    private static readonly delegate* unmanaged<uint, uint, int, void> TextureParameter =
        (delegate* unmanaged<uint, uint, int, void>)Find("glTexParameteri");
    private static readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TextureImage =
        (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");

    /// <summary>Whether a shader can write depth back unchanged: with depth textures of floats and a test that always passes.</summary>
    public static bool CanReplaceDepth =>
        DepthFunction is not null && GenerateTextures is not null && BindTexture is not null && TextureParameter is not null
        && TextureImage is not null;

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

    /// <summary>
    /// A depth texture that holds floats, so that a shader can read a depth and write it back unchanged. Where the system's
    /// library lacks the calls for it, the binding's own kind, whose depths may come back rounded.
    /// </summary>
    public static uint CreateDepthTexture(int width, int height)
    {
        if (!CanReplaceDepth)
            return Rlgl.LoadTextureDepth(width, height, useRenderBuffer: false);

        uint texture;
        GenerateTextures(1, &texture);
        BindTexture(Texture2D, texture);
        TextureParameter(Texture2D, MinifyingFilter, Nearest);
        TextureParameter(Texture2D, MagnifyingFilter, Nearest);
        TextureImage(Texture2D, 0, FloatDepth, width, height, 0, DepthComponent, Float, null);
        BindTexture(Texture2D, 0);
        return texture;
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

        if (DepthFunction is not null)
            DepthFunction(LessOrEqual);
        if (writes)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
    }

    /// <summary>
    /// Writes depth whatever lies there already. OpenGL writes none while its test is off, so the test always passes. Only
    /// where <see cref="CanReplaceDepth"/>.
    /// </summary>
    public static void ReplaceDepth()
    {
        Rlgl.EnableDepthTest();
        if (DepthFunction is not null)
            DepthFunction(Always);
        Rlgl.EnableDepthMask();
    }

    /// <summary>Describes the next attribute of the bound vertex buffer.</summary>
    public static void Attribute(uint location, int components, int type, bool normalized, int stride, int offset)
    {
        Rlgl.SetVertexAttribute(location, components, type, normalized, stride, offset);
        Rlgl.EnableVertexAttribute(location);
    }

    private static nint Find(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint function) ? function : 0;

    // The binding declares this function without its parameters.
    [LibraryImport(Rlgl.NativeLibName, EntryPoint = "rlBlitFramebuffer")]
    private static partial void Blit(int x0, int y0, int x1, int y1, int toX0, int toY0, int toX1, int toY1, int buffers);
}
