namespace Hollowgate.Engine.UI;

/// <summary>Text for the host to rasterise. Equal blocks look the same, so a block can be the key of a cache.</summary>
public sealed record TextBlock(string Markup, TextStyle Style, Vector2 Box)
{
    public string Markup { get; } = Markup;

    public IReadOnlyList<TextRun> Runs { get; } = TextMarkup.Parse(Markup);

    public bool Equals(TextBlock? other) => other is not null && (Markup, Style, Box) == (other.Markup, other.Style, other.Box);

    public override int GetHashCode() => HashCode.Combine(Markup, Style, Box);
}
