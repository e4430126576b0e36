namespace Hollowgate.Engine;

/// <summary>
/// Vector art, which the host draws sharp at any size. It may come as several documents of the same size, drawn over each
/// other in order, which the host can read side by side.
/// </summary>
public sealed class SvgPicture : Picture
{
    private readonly Func<Stream>[] layers;

    public SvgPicture(string name, Func<Stream> open, Vector2 size, Border border = default)
        : this(name, [open], size, border)
    {
    }

    public SvgPicture(string name, IEnumerable<Func<Stream>> layers, Vector2 size, Border border = default)
        : base(name, size)
    {
        this.layers = [.. layers];
        ArgumentOutOfRangeException.ThrowIfZero(this.layers.Length, nameof(layers));
        Border = border;
    }

    /// <summary>The rim that keeps its size when the picture is drawn sliced.</summary>
    public Border Border { get; }

    public int LayerCount => layers.Length;

    /// <summary>Opens one of the documents, the lowest first.</summary>
    public Stream Open(int layer = 0) => layers[layer]();
}
