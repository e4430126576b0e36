/*
 * Builds city props whose bright parts use Glow, drawn with a Pen from the ground up and facing
 * +z. Glow stays with the pen along a chain, so unlit parts must start from an earlier pen or
 * switch it off with Glow(0). Thin panels sit slightly in front of the solid they decorate, and
 * their offsets follow from half its depth. Tube draws the neon outlines for the signs, and Taxi
 * adds its markings to the ordinary car.
 */
using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Scenery;

/// <summary>Blocks, signs and street machines that shine by themselves.</summary>
internal static class DowntownProps
{
    private const float Storey = 0.95f, ShopHeight = 1.5f, TowerWidth = 2.7f;

    /// <summary>
    /// The seven entries don't divide evenly into rows of four windows, so the colours shift from
    /// one storey to the next.
    /// </summary>
    private static readonly uint[] Panes = [0xFFD96B, 0x1B1A44, 0x7FE9FF, 0xFFD96B, 0xFF9AD0, 0x1B1A44, 0xFFF0B8];

    /// <summary>
    /// The height is the shop plus the storeys, so 4 storeys give 1.5 + 3.8 = 5.3. With 0 storeys
    /// only the shop is left.
    /// </summary>
    public static void Tower(this Pen pen, uint wall, uint neon, int storeys)
    {
        var height = ShopHeight + storeys * Storey;
        pen.Fade(Color.Hex(wall).Mix(Color.Hex(neon), 0.25f), Color.Hex(wall)).Block(TowerWidth, height, TowerWidth);
        // Glow(0) matters here, because the stored roof pen goes on to paint the unlit slab and
        // machinery. The slab is narrower and 0.02 higher, which leaves the neon showing as a rim.
        var roof = pen.Up(height).Paint(neon).Glow().Block(TowerWidth + 0.12f, 0.08f, TowerWidth + 0.12f).Glow(0);
        roof.Paint(Color.Hex(wall).Darker(0.4f)).Block(TowerWidth - 0.08f, 0.1f, TowerWidth - 0.08f);
        roof.Paint(0x6A6FA8).At(0.5f, 0.1f, 0.4f).Block(0.8f, 0.35f, 0.7f, 0.04f).Paint(Ink).Up(0.355f).FacingUp().Spot(0.26f);
        roof.Paint(0x6A6FA8).At(-0.5f, 0, -0.5f).Cylinder(0.45f, 0.7f).Up(0.7f).Cone(0.52f, 0.25f);

        // Towers of different colours light different windows.
        var pane = (int)(wall % 5);
        // Only the front and the +x side get windows. The pane counter runs on from one face to
        // the other, so the side doesn't repeat the front from its start.
        foreach (var face in new[] { pen, pen.Yaw(90) }.Select(side => side.At(0, 0, TowerWidth / 2 + 0.01f).Glow().Shadowless()))
        {
            for (var i = 0; i < storeys * 4; i++)
            {
                // Whole-number division gives the row. Window 5 is column 1 of row 1, at x = 0.62
                // - 0.93 = -0.31 and y = 1.5 + 1.5 * 0.95 = 2.925.
                face.Paint(Panes[pane++ % Panes.Length])
                    .At(i % 4 * 0.62f - 0.93f, ShopHeight + (i / 4 + 0.5f) * Storey, 0).Panel(0.4f, 0.55f);
            }

            face.Fade(Color.Hex(neon).Lighter(0.7f), Color.Hex(neon)).Mirrored().At(0.62f, 0.62f, 0).Panel(1.05f, 0.95f);
        }

        pen.At(0, ShopHeight, TowerWidth / 2).Glow(0.6f).Awning(TowerWidth - 0.2f, 0.45f, Color.Hex(neon), Navy);
    }

    /// <summary>
    /// The shape must be an outline in order, without repeating its first point, since Tube closes
    /// it. It isn't fitted to the board, so it has to stay within the 1.2 by 1.3 frame after
    /// scaling by 0.95.
    /// </summary>
    public static void NeonSign(this Pen pen, uint neon, (float X, float Y)[] shape)
    {
        pen.Paint(Steel).Lathe(6, (0.2f, 0), (0.07f, 0.25f), (0.07f, 1.5f));
        var board = pen.Up(2.05f).Turn(-20, 0, 0).Paint(0x17153A).Box(1.3f, 1.4f, 0.14f, 0.05f).At(0, 0, 0.1f);
        Tube(board.Paint(neon), Outlines.Rectangle(1.2f, 1.3f));
        board.Paint(neon).Glow().Scale(0.95f).Patch(shape);
        Tube(board.Paint(Color.Hex(neon).Lighter(0.75f)).Scale(0.95f), shape);
    }

    public static void NeonPalm(this Pen pen, uint trunk, uint fronds)
    {
        pen.Paint(0x35306E).Block(0.8f, 0.35f, 0.8f, 0.06f);
        for (var ring = 0; ring < 5; ring++)
        {
            // The square of the ring number bends the trunk more towards the top. The last ring is
            // shifted by 0.24 and ends at 2.35, where the fronds start.
            pen.Fade(Color.Hex(trunk).Darker(0.4f), Color.Hex(trunk)).Glow()
                .At(ring * ring * 0.015f, 0.35f + ring * 0.4f, 0).Cylinder(0.09f, 0.4f, 5, 0.17f);
        }

        for (var i = 0; i < 7; i++)
        {
            // The second limb begins at 0.48, slightly inside the first one's end at 0.5, to close
            // the bend.
            pen.Paint(fronds).Glow().At(0.25f, 2.35f, 0).Yaw(i * 360f / 7)
                .Limb(default, new(0, 0.25f, 0.5f), 0.03f, 0.12f, 4).Limb(new(0, 0.25f, 0.48f), new(0, -0.1f, 1.05f), 0.12f, 0, 4);
        }
    }

    public static void VendingMachine(this Pen pen, uint color, uint display)
    {
        pen.Paint(color).Block(0.9f, 1.55f, 0.7f, 0.06f);
        var front = pen.At(0, 0, 0.355f).Glow();
        front.Paint(display).At(0, 0.98f, 0).Panel(0.68f, 0.85f).Paint(Ink).Up(-0.68f).Panel(0.5f, 0.16f);
        Color[] cans = [Red, Blue, Green, Orange];
        // Three columns and three rows, with the row from whole-number division. Four colours over
        // three columns shift the pattern by one in each row.
        for (var i = 0; i < 9; i++)
            front.Paint(cans[i % cans.Length]).At(i % 3 * 0.2f - 0.2f, 0.72f + i / 3 * 0.26f, 0.01f).Panel(0.12f, 0.18f);
    }

    public static void NoodleStall(this Pen pen)
    {
        pen.Paint(0xC4303C).Block(1.6f, 0.75f, 0.9f, 0.04f).Paint(Lamplight).Glow(0.7f).Up(0.75f).Block(1.75f, 0.07f, 1.1f);
        pen.At(0, 2.15f, -0.7f).Glow(0.4f).Awning(1.9f, 0.95f, Red, Cream);
        var sides = pen.Mirrored();
        // The posts stand 0.4 out from the awning's top edge. At 20 degrees the cloth has dropped
        // there from 2.15 to about 2.0, which is the height of the posts.
        sides.Paint(DarkWood).At(0.8f, 0, -0.3f).Block(0.08f, 2, 0.08f);
        sides.Fade(0xFFD96B, 0xFF6A2B).Glow().At(0.85f, 1.42f, 0.3f).Ellipsoid(0.18f, 0.24f, 0.18f, 6, 4);
        sides.Paint(White).At(0.35f, 0.82f, 0.3f).Cylinder(0.08f, 0.12f, 6, 0.17f);
        sides.Paint(Iron).At(0.42f, 0, 0.95f).Cylinder(0.05f, 0.4f, 4).Paint(Red).Up(0.4f).Cylinder(0.2f, 0.08f);
    }

    public static void TrafficLight(this Pen pen)
    {
        var box = pen.Paint(Yellow).Cylinder(0.07f, 1.7f, 6).Up(2.1f).Turn(-15, 0, 0).Paint(Ink).Box(0.44f, 1.1f, 0.3f, 0.06f);
        // The lamps follow each other down at 0.33, 0 and -0.33. All three glow, and the duller
        // colours make the lower two look unlit.
        box.Glow().At(0, 0.33f, 0.16f).Paint(0xFF3B3B).Spot(0.14f).Up(-0.33f).Paint(0x8A6A1E).Spot(0.14f).Up(-0.33f)
            .Paint(0x1E6A44).Spot(0.14f);
    }

    public static void Taxi(this Pen pen)
    {
        pen.Car(0xFFC82E);
        pen.Paint(White).Glow().At(0, 1.28f, -0.1f).Block(0.5f, 0.18f, 0.2f, taper: 0.8f);
        // Draws only the dark half of the chequers, and the car's paint fills the rest. The height
        // has to match the body that Car draws.
        for (var i = 0; i < 8; i++)
            pen.Paint(Ink).At(i % 2 * 0.14f - 0.07f, 0.755f, 0.6f + i * 0.07f).FacingUp().Panel(0.14f, 0.07f);
    }

    public static void LightPost(this Pen pen, uint neon) =>
        pen.Paint(Iron).Cylinder(0.17f, 0.4f).Paint(Color.Hex(neon).Lighter(0.3f)).Glow().Up(0.4f).Cylinder(0.15f, 0.45f);

    private static void Tube(Pen pen, (float X, float Y)[] outline)
    {
        // Pairs each point with the next and the last with the first: A, B, C gives AB, BC and CA.
        // An empty outline throws at outline[0].
        foreach (var (from, to) in outline.Zip(outline.Skip(1).Append(outline[0])))
            pen.Glow().Shadowless().Limb(new(from.X, from.Y, 0), new(to.X, to.Y, 0), 0.04f, sides: 4);
    }
}
