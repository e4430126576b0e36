namespace Hollowgate.Desktop.Gpu;

/// <summary>A rectangle of whole pixels, measured from the bottom-left corner.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height)
{
    public int Right => X + Width;

    public int Top => Y + Height;

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);
}
