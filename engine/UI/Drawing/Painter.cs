using System.Runtime.InteropServices;

namespace Hollowgate.Engine.UI;

/// <summary>What a graphic draws with, in its own space. It adds all that the graphic inherits and fills the draw list.</summary>
public sealed class Painter
{
    /// <summary>Text and its outline may reach this many units beyond their rectangle.</summary>
    private const float TextOverhang = 60;

    private readonly List<DrawCommand> commands = [];
    private DrawCommand common;

    internal Painter()
    {
    }

    internal ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Fills a rectangle with the graphic's colour.</summary>
    public void Fill(Rect rect) => Quad(rect, null, new Rect(0, 0, 1, 1), rect.Size);

    internal void Quad(Rect rect, Picture? picture, Rect uv, Vector2 pictureSize)
    {
        if (rect.HasArea() && IsInView(rect))
            commands.Add(common with { Rect = rect, Picture = picture, Uv = uv, PictureSize = pictureSize });
    }

    /// <summary>Draws text whose colours are its own: only the graphic's opacity is left to apply.</summary>
    internal void Write(Rect rect, TextBlock text)
    {
        if (IsInView(rect.Inset(new Border(-TextOverhang))))
            commands.Add(common with { Rect = rect, Text = text, Tint = Color.White with { A = common.Tint.A } });
    }

    internal void Clear() => commands.Clear();

    internal void Paint(in ShownGraphic entry)
    {
        (Graphic graphic, DrawContext context) = entry;
        float alpha = graphic.Color.A * context.Alpha;
        if (alpha <= 0)
            return;

        common = new DrawCommand
        {
            ToScreen = graphic.RectTransform.ToScreen * context.Sink,
            Tint = graphic.Color with { A = alpha },
            Brightness = context.Brightness,
            Grey = context.Grey,
            Clip = context.Clip,
            PixelsPerUnit = Canvas.PixelsPerUnit,
            Shine = graphic.Owner.Get<ShineEffect>()?.Over(graphic.RectTransform.Rect) ?? default,
        };
        graphic.Paint(this);
    }

    private bool IsInView(Rect rect) =>
        rect.Transformed(common.ToScreen).Intersected(common.Clip ?? new Rect(Vector2.Zero, Screen.Size)).HasArea();
}
