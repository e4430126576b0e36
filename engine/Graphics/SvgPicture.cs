namespace Hollowgate.Engine;

/// <summary>Vector art, which the host draws sharp at any size.</summary>
public sealed class SvgPicture(string name, Func<Stream> open, Vector2 size, Border border = default) : Picture(name, size)
{
    /// <summary>The rim that keeps its size when the picture is drawn sliced.</summary>
    public Border Border { get; } = border;

    public Stream Open() => open();
}
