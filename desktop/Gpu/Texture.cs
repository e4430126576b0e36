/*
 * Wraps an OpenGL texture of four bytes a pixel with a single mipmap level, from its upload to
 * Dispose. Pixels cross as raw pointers with no size check, so callers of the constructor and
 * Write must supply width × height × 4 bytes, rows tightly packed.
 */
using Raylib_cs;

namespace Hollowgate.Desktop.Gpu;

/// <summary>Premultiplied RGBA pixels on the graphics card, bottom row first, filtered and clamped.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    public Texture(int width, int height, nint pixels = 0)
    {
        Width = width;
        Height = height;
        // A zero pointer reserves storage without filling it, as RenderTarget does before drawing
        // into it.
        Id = Rlgl.LoadTexture((void*)pixels, width, height, Format, 1);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
    }

    public uint Id { get; }

    public int Width { get; }

    public int Height { get; }

    public static Texture Transparent()
    {
        uint pixel = 0;
        // The pointer to a local is enough because OpenGL copies the pixel before the upload
        // returns.
        return new Texture(1, 1, (nint)(&pixel));
    }

    public void Write(PixelRect region, nint pixels) =>
        Rlgl.UpdateTexture(Id, region.X, region.Y, region.Width, region.Height, Format, (void*)pixels);

    public byte[] Read()
    {
        void* pixels = Rlgl.ReadTexturePixels(Id, Width, Height, Format);
        // The pixels arrive in native memory, so they are copied to a managed array before being
        // freed; 2 × 3 pixels make 24 bytes.
        byte[] copy = new ReadOnlySpan<byte>(pixels, Width * Height * 4).ToArray();
        Raylib.MemFree(pixels);
        return copy;
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);
}
