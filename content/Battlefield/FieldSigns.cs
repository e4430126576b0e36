using Hollowgate.Content.Props;

namespace Hollowgate.Content.Battlefield;

/// <summary>The flat things that inform the player on the field: bars, labels, icons and marks on the ground.</summary>
internal static class FieldSigns
{
    private const int FrameOrder = 10;
    private const int FillOrder = 11;
    private const int IconOrder = 12;
    private const int TextOrder = 13;
    private const float FrameMargin = 0.045f;

    private static readonly Color PlateInk = Color.Hex(0x141A2E);

    /// <summary>An empty object that faces the camera: under it x is the screen's right and y its up.</summary>
    public static SceneObject AddBillboard(this SceneObject parent, string name, Vector3 position)
    {
        SceneObject board = parent.AddChild(name, position);
        board.Add(new CameraForward());
        return board;
    }

    /// <summary>A dark rounded plate, for a text to stand on.</summary>
    /// <remarks>
    /// It is a bar's fill in the frame's ink, so that no groove shows between the letters, and it is drawn with the fills,
    /// whose picture it shares.
    /// </remarks>
    public static SpriteRenderer AddPlate(this SceneObject board, Vector2 center, Vector2 size) =>
        board.AddChild("Plate", new Vector3(center, 0)).Add(new SpriteRenderer
        {
            Picture = FieldPictures.BarFill,
            PictureUnit = FieldPictures.BarUnit(size.Y),
            Size = size,
            Color = PlateInk,
            Order = FillOrder,
            OnTop = true,
        });

    private static void AddFrame(this SceneObject board, Vector2 center, Vector2 size) =>
        board.AddChild("Frame", new Vector3(center, 0)).Add(new SpriteRenderer
        {
            Picture = FieldPictures.BarFrame,
            PictureUnit = FieldPictures.BarUnit(size.Y),
            Size = size,
            Order = FrameOrder,
            OnTop = true,
        });

    /// <summary>Adds a framed bar and gives its fill, which empties towards the left.</summary>
    /// <param name="fullSize">The size that the game gives a full fill.</param>
    /// <param name="shownSize">How large that is on the field.</param>
    public static SpriteRenderer AddBar(this SceneObject board, Vector2 center, Vector2 fullSize, Vector2 shownSize, Color color)
    {
        board.AddFrame(center, shownSize + new Vector2(2 * FrameMargin));
        SceneObject fill = board.AddChild("Fill", new Vector3(center.X - shownSize.X / 2, center.Y, 0));
        fill.Transform.LocalScale = new Vector3(shownSize / fullSize, 1);
        return fill.Add(new SpriteRenderer
        {
            Picture = FieldPictures.BarFill,
            PictureUnit = FieldPictures.BarUnit(fullSize.Y),
            Size = fullSize,
            Pivot = new Vector2(0, 0.5f),
            Color = color,
            Order = FillOrder,
            OnTop = true,
        });
    }

    public static SpriteRenderer AddIcon(this SceneObject board, Picture picture, Vector2 center, float height) =>
        board.AddChild(picture.Name, new Vector3(center, 0)).Add(new SpriteRenderer
        {
            Picture = picture,
            Size = picture.Size * (height / picture.Size.Y),
            Order = IconOrder,
            OnTop = true,
        });

    public static WorldText AddText(this SceneObject board, string name, Vector2 center, float size, Color color) =>
        board.AddChild(name, new Vector3(center, 0)).Add(new WorldText { Size = size, Color = color, Order = TextOrder });

    /// <summary>A square picture lying on the ground.</summary>
    public static SpriteRenderer AddMark(this SceneObject parent, Picture picture, float height, float width) =>
        parent.Lay(picture.Name, Vectors.Up * height, new SpriteRenderer { Picture = picture, Size = new Vector2(width) });
}
