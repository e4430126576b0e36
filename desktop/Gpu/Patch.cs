namespace Hollowgate.Desktop.Gpu;

/// <summary>A rectangle given by two opposite corners, which may be mirrored: a quad's area or its part of a texture.</summary>
internal readonly record struct Patch(Vector2 Min, Vector2 Max)
{
    public static Patch Unit => new(Vector2.Zero, Vector2.One);

    /// <summary>From -1 to 1 both ways.</summary>
    public static Patch Centred => new(-Vector2.One, Vector2.One);

    public static implicit operator Patch(Rect rect) => new(rect.Min, rect.Max);

    /// <summary>Counter-clockwise from <see cref="Min"/>.</summary>
    public Vector2 Corner(int index) => new(index is 1 or 2 ? Max.X : Min.X, index >= 2 ? Max.Y : Min.Y);
}
