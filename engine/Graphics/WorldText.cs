using System.Globalization;

namespace Hollowgate.Engine;

/// <summary>Outlined text in the world, on top of everything unless told otherwise.</summary>
public sealed class WorldText : FlatRenderer
{
    public WorldText() => OnTop = true;

    public string Text { get; set; } = "";

    /// <summary>The font size in the object's units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>The outline fades with the text's own alpha.</summary>
    public Color OutlineColor { get; set; } = Color.Hex(0x141A2E);

    /// <summary>As a share of the font size.</summary>
    public float OutlineWidth { get; set; } = 0.13f;

    // Only the host can measure letters. No letter is wider than the font size, so this box holds the text at any pivot.
    protected override Bounds LocalBounds =>
        new(Vector3.Zero, new Vector3(Text.Length, 1 + Text.AsSpan().Count('\n'), 0) * (2 * Size));

    /// <summary>Shows a counter. Small numbers make no garbage, because the runtime keeps their texts.</summary>
    public void SetNumber(int number) => Text = number.ToString(CultureInfo.InvariantCulture);
}
