namespace Hollowgate.Engine.UI;

/// <summary>Shows a picture tinted by its colour or, with no picture, the flat colour. Any image can be partly filled.</summary>
public sealed class Image : Graphic
{
    public Picture? Picture { get; set; }

    public ImageMode Mode { get; set; }

    /// <summary>The share of the image that is shown, from the left.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    protected internal override void Paint(Painter painter)
    {
        Rect rect = RectTransform.Rect;
        if (Mode == ImageMode.KeepAspect && Picture is not null)
        {
            Vector2 room = rect.Size / Picture.Size;
            Vector2 size = Picture.Size * Math.Min(room.X, room.Y);
            rect = new Rect(rect.Center - size / 2, size);
        }

        var filled = new Rect(rect.Min, new Vector2(rect.Width * FillAmount, rect.Height));
        if (Mode == ImageMode.Sliced && Picture is SvgPicture sliced)
            PaintSlices(painter, rect, filled, sliced);
        else
            PaintPiece(painter, rect, filled, new Rect(0, 0, 1, 1), rect.Size);
    }

    private void PaintSlices(Painter painter, Rect rect, Rect filled, SvgPicture picture)
    {
        var low = new Vector2(picture.Border.Left, picture.Border.Bottom);
        var high = new Vector2(picture.Border.Right, picture.Border.Top);

        // Where the rectangle is too small for the border, all of it shrinks alike, so that round corners stay round.
        Vector2 room = rect.Size / Vector2.Max(low + high, Vector2.One);
        float scale = Math.Min(1, Math.Min(room.X, room.Y));

        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                PaintPiece(painter, Cell(cuts, column, row), filled, Cell(uvCuts, column, row), picture.Size);
        }
    }

    private void PaintPiece(Painter painter, Rect piece, Rect filled, Rect uv, Vector2 pictureSize)
    {
        Rect shown = FillAmount < 1 ? piece.Intersected(filled) : piece;
        if (shown.HasArea())
            painter.Quad(shown, Picture, new Rect(uv.Min, uv.Size * shown.Size / piece.Size), pictureSize);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        Rect.FromCorners(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
