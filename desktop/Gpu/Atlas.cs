using SkiaSharp;

namespace Hollowgate.Desktop.Gpu;

/// <summary>Small pictures packed in rows onto shared textures, so that a mixture of them takes one draw call.</summary>
internal sealed class Atlas(int pageSize) : IDisposable
{
    private readonly List<Texture> pages = [];
    private int x;
    private int y;
    private int rowHeight;

    public int PageCount => pages.Count;

    /// <summary>Gives the texture that a bitmap is now on, and its part of it. It needs a clear rim against its neighbours.</summary>
    public (uint Texture, Patch Uv) Add(SKBitmap bitmap)
    {
        if (x + bitmap.Width > pageSize)
            (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (pages.Count == 0 || y + bitmap.Height > pageSize)
        {
            pages.Add(new Texture(pageSize, pageSize));
            (x, y, rowHeight) = (0, 0, 0);
        }

        var place = new PixelRect(x, y, bitmap.Width, bitmap.Height);
        x += place.Width;
        rowHeight = Math.Max(rowHeight, place.Height);
        pages[^1].Write(place, bitmap.GetPixels());
        return (pages[^1].Id, new Patch(place.Position / pageSize, (place.Position + place.Size) / pageSize));
    }

    public void Clear()
    {
        pages.ForEach(page => page.Dispose());
        pages.Clear();
    }

    public void Dispose() => Clear();
}
