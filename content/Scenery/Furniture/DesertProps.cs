/*
 * Builds the desert props out of simple solids, as extension methods on a Pen that stands at the
 * foot of the prop with +z as its front. Moving, turning or painting gives a new pen and leaves
 * the old one where it was, so a stored pen serves as a fixed base for several parts. A drawing
 * call hands back its pen, so offsets later in the same chain add up. The buildings take their
 * roofs, doors, windows and awnings from BuildingParts, and nothing is kept between calls.
 */
using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Scenery;

/// <summary>The buildings, plants and odds and ends of a frontier town.</summary>
internal static class DesertProps
{
    /// <summary>
    /// A gabled hall behind a taller false front. The hall's ridge tops out at 2.67, just under the
    /// 2.7 of the front's lower shoulders, so keep the front higher if the roof grows.
    /// </summary>
    public static void Saloon(this Pen pen, uint paint, uint trim)
    {
        var boards = Color.Hex(paint);
        pen.At(0, 0, -0.15f).Gabled(new(2.7f, 1.9f, 2.3f), 0.6f, boards.Darker(0.1f), DarkWood.Lighter(0.15f));
        var front = pen.At(0, 0, 1.25f);
        front.Paint(boards).Extrude(0.2f,
            (-1.55f, 0), (1.55f, 0), (1.55f, 2.7f), (0.85f, 2.7f), (0.85f, 3.2f), (-0.85f, 3.2f), (-0.85f, 2.7f), (-1.55f, 2.7f));
        front.Paint(trim).Up(3.2f).Block(1.95f, 0.12f, 0.32f);
        // The mirrored caps run from 0.85, the side of the raised middle, to 1.65, which is 0.1
        // beyond the front's edge.
        front.Paint(trim).Mirrored().At(1.25f, 2.7f, 0).Block(0.8f, 0.12f, 0.32f);
        front.Paint(trim).At(0, 2.55f, 0.12f).Box(1.5f, 0.72f, 0.08f)
            .Paint(boards.Darker(0.35f)).At(0, 0, 0.05f).Patch(Outlines.Star(0.31f, 0.13f, 5));
        front.At(0.7f, 0.1f, 0.12f).Door(DarkWood, Color.Hex(trim));
        front.At(-0.7f, 0.9f, 0.12f).Window(0.8f, 0.6f, Color.Hex(trim));
        front.At(0, 1.95f, 0.1f).Awning(3.1f, 0.6f, Color.Hex(trim), boards.Darker(0.15f));
        // Eight planks from -1.4 to 1.4. The end of 1.41 lies just past the last one, so rounding
        // can't drop it.
        foreach (var x in GroundPainter.Steps(-1.4f, 1.41f, 0.4f))
            front.Paint(Wood).At(x, 0, 0.6f).Block(0.36f, 0.14f, 1);
    }

    public static void AdobeHouse(this Pen pen)
    {
        // The taper of 0.95 leans the front wall from 1.2 at the foot to 1.14 at the top. The door
        // and window at 1.19 are set to suit that lean.
        var clay = pen.Paint(0xF7DDB4).Block(2.8f, 1.9f, 2.4f, 0.14f, 0.95f);
        // Lies 0.005 above the block's top, since two faces at the same height would flicker.
        pen.Paint(0xD9A071).Up(1.905f).FacingUp().Panel(2.15f, 1.75f);
        // The upper room starts at 1.8, sunk 0.1 into the lower one, so no gap shows at the join.
        clay.At(-0.45f, 1.8f, -0.4f).Block(1.5f, 1, 1.3f, 0.12f, 0.94f).Paint(0xD9A071).Up(1.005f).FacingUp().Panel(1, 0.8f);
        pen.At(-0.45f, 2.35f, 0.24f).Window(0.4f, 0.36f, Teal);
        pen.At(0.65f, 0, 1.19f).Door(Teal, DarkWood);
        pen.At(-0.6f, 0.9f, 1.19f).Window(0.6f, 0.5f, Teal);
        foreach (var x in GroundPainter.Steps(-1, 1, 0.5f))
            pen.Paint(DarkWood).Limb(new(x, 1.6f, 1), new(x, 1.6f, 1.45f), 0.08f, sides: 5);
        pen.Paint(Rust).Smooth().At(0.8f, 1.9f, 0.4f).Lathe(7, (0.14f, 0), (0.26f, 0.22f), (0.12f, 0.42f), (0.17f, 0.48f));
    }

    public static void WaterTower(this Pen pen)
    {
        // The mirrored pen turns two beams into four legs. The third beam crosses from one side to
        // the other, so with its mirror image it makes an X brace at the front.
        var legs = pen.Mirrored().Paint(DarkWood);
        legs.Beam(new(0.85f, 0, 0.85f), new(0.6f, 1.9f, 0.6f), 0.16f, 0.16f)
            .Beam(new(0.85f, 0, -0.85f), new(0.6f, 1.9f, -0.6f), 0.16f, 0.16f)
            .Beam(new(0.8f, 0.2f, 0.85f), new(-0.62f, 1.6f, 0.66f), 0.1f, 0.06f);
        // Offsets add up along the chain, which puts the hoops at 2.05 and 2.65. The cone starts
        // at 3.2 because the tank is 1.35 high from 1.85.
        pen.Paint(Wood).Up(1.85f).Cylinder(1, 1.35f, 10).Paint(Iron).Up(0.2f).Cylinder(1.03f, 0.1f, 10)
            .Up(0.6f).Cylinder(1.03f, 0.1f, 10);
        pen.Paint(Red).Up(3.2f).Cone(1.12f, 0.6f, 10);
    }

    public static void Cactus(this Pen pen, float size)
    {
        // Scaling first lets all later numbers be those of a cactus of size 1.
        var flesh = pen.Scale(size).Fade(0x2F8F4A, 0x6FD05A);
        flesh.Lathe(7, (0.24f, 0), (0.3f, 1.7f), (0.2f, 2), (0, 2.08f));
        foreach (var (side, height) in new[] { (1, 0.75f), (-1, 1.05f) })
        {
            flesh.Paint(0x45A850).Limb(new(0, height - 0.1f, 0), new(side * 0.6f, height + 0.05f, 0), 0.16f);
            // The arms end 0.78 above their given height, at 1.53 and 1.83, both below the trunk's
            // top at 2.08.
            flesh.At(side * 0.6f, height - 0.12f, 0).Lathe(6, (0.08f, 0), (0.19f, 0.15f), (0.19f, 0.7f), (0.12f, 0.85f), (0, 0.9f));
        }

        flesh.Paint(Pink).Up(2.1f).Turn(-70, 0, 0).Patch(Outlines.Star(0.2f, 0.11f, 5));
    }

    public static void PricklyPear(this Pen pen)
    {
        foreach (var (x, y, lean, size) in new[] { (0f, 0.3f, 0f, 1f), (0.28f, 0.72f, -30, 0.75f), (-0.27f, 0.68f, 35, 0.65f) })
        {
            var pad = pen.At(x, y, 0).Turn(-15, 0, lean).Scale(size).Fade(0x35984F, 0x86D862).Ellipsoid(0.32f, 0.4f, 0.13f, 6, 4);
            // The fruit uses the pad's own turned and scaled pen, so it stays on the tip however
            // the pad leans.
            pad.Paint(Pink).Up(0.44f).Ball(0.11f, 4, 2);
        }
    }

    public static void Mesa(this Pen pen, uint color, float radius, float height)
    {
        const int Layers = 4;
        for (var i = 0; i < Layers; i++)
        {
            // Widths shrink to 1, 0.86, 0.72 and 0.58 of the radius. A layer narrows to 0.9 of its
            // own width at the top, which leaves a small ledge under the next.
            var width = radius * (1 - 0.14f * i);
            pen.Paint(Color.Hex(color).Lighter(i % 2 * 0.2f))
                .Up(height * i / Layers).Yaw(i * 17).Cylinder(width, height / Layers, 7, width * 0.9f);
        }
    }

    public static void Wagon(this Pen pen)
    {
        pen.Paint(Wood).Up(0.45f).Block(1.15f, 0.45f, 2.2f, taper: 1.08f);
        for (var hoop = 0; hoop < 3; hoop++)
        {
            // The hoops start at -1.1, -0.44 and 0.22 and are 0.66 long, so the cover ends at
            // 0.88, just behind the dark opening at 0.89.
            var z = hoop * 0.66f - 1.1f;
            pen.Paint(Cream).Smooth().At(0, 1.1f, z).Turn(90, 0, 0).Lathe(10, (0.7f, 0), (0.62f, 0.33f), (0.7f, 0.66f));
        }

        pen.Paint(DarkWood.Darker(0.4f)).At(0, 1.2f, 0.89f).Spot(0.42f, 10);
        pen.Paint(DarkWood).Beam(new(0, 0.5f, 1.1f), new(0, 0.05f, 2.1f), 0.1f, 0.1f);
        foreach (var z in new[] { -0.7f, 0.7f })
        {
            pen.Mirrored().Paint(Rust).At(0.76f, 0.45f, z).Turn(0, 0, 90).Torus(0.42f, 0.07f, 8, 3)
                .Box(0.8f, 0.05f, 0.06f).Box(0.06f, 0.05f, 0.8f);
        }
    }

    public static void CrossingSign(this Pen pen)
    {
        pen.Paint(DarkWood).Block(0.12f, 2, 0.12f);
        // One board turned by 38 degrees and its mirror image form the cross. The second red end
        // is placed from the first, at 0.42 - 0.84 = -0.42.
        pen.Mirrored().At(0, 1.75f, 0.1f).Turn(0, 0, 38).Paint(White).Box(1.1f, 0.2f, 0.05f)
            .Paint(Red).At(0.42f, 0, 0.03f).Panel(0.24f, 0.2f).At(-0.84f, 0, 0).Panel(0.24f, 0.2f);
    }

    public static void HayBale(this Pen pen) =>
        pen.Paint(0xF5CE4A).Block(1.1f, 0.6f, 0.7f, 0.1f).Paint(Rust).Mirrored().At(0.26f, 0, 0).Block(0.05f, 0.62f, 0.72f);

    public static void Skull(this Pen pen)
    {
        // The half turn about z points the narrow end down as the muzzle, so the horns, at
        // negative y, grow from the wide upper end.
        var bone = pen.Paint(0xFFFBEE).Up(0.18f).Turn(-70, 0, 180).Box(0.42f, 0.56f, 0.22f, 0.07f, 0.55f).Mirrored();
        bone.Limb(new(0.15f, -0.2f, 0), new(0.42f, -0.24f, 0.04f), 0.07f, sides: 5)
            .Limb(new(0.4f, -0.22f, 0.04f), new(0.5f, -0.52f, 0.1f), 0.07f, 0, 5);
        bone.Paint(Ink).At(0.09f, -0.06f, 0.11f).Spot(0.06f, 6);
    }
}
