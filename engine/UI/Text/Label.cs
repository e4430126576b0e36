namespace Hollowgate.Engine.UI;

/// <summary>
/// Shows text, which may hold colour tags (see <see cref="TextMarkup"/>). The pointer passes through it unless
/// told otherwise.
/// </summary>
public sealed class Label : Graphic
{
    private TextBlock? block;

    public Label() => CatchesPointer = false;

    public string Text { get; set; } = "";

    public float Size { get; set; } = 40;

    /// <summary>Where the text sits in the rectangle: (0, 0) is lower left, (1, 1) upper right.</summary>
    public Vector2 Alignment { get; set; } = new(0.5f);

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    public bool Wrap { get; set; }

    public bool ShrinkToFit { get; set; }

    protected internal override void Paint(Painter painter)
    {
        if (string.IsNullOrEmpty(Text))
            return;

        // Opacity stays out of the style, so that fading never has the text rasterised again.
        var style = new TextStyle(Size, Color with { A = 1 }, Alignment, OutlineWidth, OutlineColor, Wrap, ShrinkToFit);
        Rect rect = RectTransform.Rect;
        if (block is null || block.Markup != Text || block.Style != style || block.Box != rect.Size)
            block = new TextBlock(Text, style, rect.Size);

        painter.Write(rect, block);
    }
}
