/*
 * Adds quads to the shared batch for sprites, world texts and blob shadows, with a Paint overload
 * for each. Sprites are solid, sliced or plain, and get a texture suited to the size at which the
 * view shows them. Texts go through the shared TextPainter, laid out in pixels and scaled back
 * into the label's local units.
 */
using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Pictures;
using Hollowgate.Desktop.Text;

namespace Hollowgate.Desktop.World;

/// <summary>Turns the world's sprites, texts and blob shadows into quads.</summary>
internal sealed class FlatPainter(QuadBatch batch, PictureTextures pictures, TextPainter text)
{
    private const float ShadowLift = 0.03f;
    private const float HighestStep = 0.35f;
    private const float ShadowHardness = 1.7f;

    // The soft edge hides the outermost part of the disc.
    private const float ShadowSpread = 1.2f;
    private const float LargestFont = 256;

    public void Paint(in View view, SpriteRenderer sprite)
    {
        ref readonly Matrix4x4 world = ref sprite.Transform.WorldMatrix;
        Vector4 color = sprite.Color.Premultiplied();
        var brush = new Brush(TextureOf(view, sprite));
        if (sprite.IsSolid)
        {
            // The brush carries the fog's colour, and each corner's Z the share of fog at its
            // place. This branch comes first, so a solid sprite is not sliced even if it has a
            // PictureUnit.
            brush = brush with { IsSolid = true, Fog = view.Uniforms.Fog.ToVector().AsVector3() };
            foreach (ref QuadVertex corner in batch.Add(brush, world, sprite.LocalRect, Patch.Unit, color))
                corner = corner with { Coordinates = corner.Coordinates with { Z = view.FogAt(corner.Position) } };
        }
        else if (sprite is { PictureUnit: > 0, Picture: SvgPicture picture })
        {
            PaintSliced(brush, world, sprite, picture, color);
        }
        else
        {
            batch.Add(brush, world, sprite.LocalRect, Patch.Unit, color);
        }
    }

    /// <summary>The texture that a sprite is drawn with from this view, or 0 if it has no picture.</summary>
    public uint TextureOf(in View view, SpriteRenderer sprite)
    {
        if (sprite.Picture is not { } picture)
            return 0;
        // A fixed Resolution makes the texture's size independent of the view.
        if (sprite.Resolution > 0)
            return pictures.Get(picture, picture.Size * sprite.Resolution).Id;

        // Without a PictureUnit the more stretched axis sets the detail: a 2 by 1 sprite with a
        // 100 by 100 picture gives 0.02 and 0.01, and 0.02 is used. Abs lets a negative size count
        // by its magnitude.
        Vector2 stretch = Vector2.Abs(sprite.Size) / picture.Size;
        float unit = sprite.PictureUnit > 0 ? sprite.PictureUnit : Math.Max(stretch.X, stretch.Y);
        return pictures.GetNear(picture, unit * PixelsPerLocalUnit(view, sprite.Transform.WorldMatrix)).Id;
    }

    public void Paint(in View view, WorldText label)
    {
        Matrix4x4 world = label.Transform.WorldMatrix;
        float pixelsPerUnit = PixelsPerLocalUnit(view, world);
        float size = MathF.Round(label.Size * pixelsPerUnit);
        if (size < 1)
            return;

        // Larger text is laid out at the limit and enlarged by the matrix. With a label size of 2
        // at 200 pixels per unit, 400 becomes 256 and the scale 128, so the text still measures 2
        // units.
        if (size > LargestFont)
            (size, pixelsPerUnit) = (LargestFont, LargestFont / label.Size);

        text.Layout.Clear();
        text.Layout.Append(label.Text, label.Color.Premultiplied());
        // In an empty box the alignment acts as a pivot: 0 starts a line at the origin, 0.5
        // centres it there and 1 ends it there.
        text.Layout.Arrange(Vector2.Zero, label.Pivot, size, size * label.OutlineWidth);

        // Text that faces the camera then has each of its pixels on one pixel of the screen.
        Vector2 pixel = view.ToPixels(world.Translation);
        // The origin moves to the nearest whole pixel: at 10.3 the nudge is -0.3 pixels, turned
        // into world units at that depth.
        Vector2 nudge = (Vector2.Round(pixel) - pixel) / view.PixelsPerUnitAt(world.Translation);
        world.Translation += view.Right * nudge.X + view.Up * nudge.Y;

        // The colour is premultiplied, so scaling all four parts fades the outline along with the
        // letters.
        Vector4 outline = label.OutlineColor.Premultiplied() * label.Color.A;
        text.Paint(batch, Brush.Plain, Matrix4x4.CreateScale(1 / pixelsPerUnit) * world, outline);
    }

    public void Paint(BlobShadow shadow)
    {
        ref readonly Matrix4x4 world = ref shadow.Transform.WorldMatrix;
        float rise = world.Translation.Y;
        // A small step lifts the shadow with it: a rise of 0.2 gives 0.23. At 0.35 or more, or at
        // zero or below, it lies at 0.03, just above the ground.
        float height = (rise is > 0 and < HighestStep ? rise : 0) + ShadowLift;
        float radius = shadow.Radius * ShadowSpread * world.X.Length();

        Matrix4x4 ground = Planes.Spanning(world.Translation with { Y = height }, Vectors.Right * radius, Vectors.Forward * radius);
        batch.Add(Brush.Round, ground, Patch.Centred, Patch.Centred, shadow.Color.Premultiplied(), ShadowHardness);
    }

    private static float PixelsPerLocalUnit(in View view, in Matrix4x4 world) =>
        view.PixelsPerUnitAt(world.Translation) * world.Y.Length();

    private void PaintSliced(in Brush brush, in Matrix4x4 world, SpriteRenderer sprite, SvgPicture picture, Vector4 color)
    {
        Rect rect = sprite.LocalRect;
        var low = new Vector2(picture.Border.Left, picture.Border.Bottom);
        var high = new Vector2(picture.Border.Right, picture.Border.Top);

        // A sprite narrower than its two borders squeezes them.
        Vector2 unit = Vector2.MinNumber(new Vector2(sprite.PictureUnit), rect.Size / Vector2.Max(low + high, Vector2.One));
        // Borders keep their scale unless squeezed. Two borders of 10 at unit 0.05 need 1, so in a
        // width of 0.5 the unit drops to 0.025 and each takes 0.25.
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * unit, rect.Max - high * unit, rect.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, low / picture.Size, Vector2.One - high / picture.Size, Vector2.One];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                Patch area = Cell(cuts, column, row);
                // Cells without area, such as those of a zero border, add no quad.
                if (area.Max.X > area.Min.X && area.Max.Y > area.Min.Y)
                    batch.Add(brush, world, area, Cell(uvs, column, row), color);
            }
        }
    }

    private static Patch Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
}
