/*
 * Builds factory props from pen primitives, standing on the ground with their front towards +z.
 * Repeated parts such as bands, roof teeth, slats and pipe collars come from loops whose step must
 * match the size of the part, or gaps open between them. Liquids are drawn as glowing shapes just
 * above or outside the metal that holds them. Smokestack alone hands back its pen, and its height
 * is public so that callers can find the top.
 */
using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Scenery;

/// <summary>Tanks, pipes, sheds and the machines between them.</summary>
internal static class FactoryProps
{
    /// <summary>
    /// Measured from the ground to the top of the bands. The iron cap adds another 0.14.
    /// </summary>
    public const float SmokestackHeight = 4.2f;

    public static void Drum(this Pen pen, uint color, uint contents)
    {
        var steel = Color.Hex(color);
        // The second band sits at 0.24 + 0.7 = 0.94 and ends at 1.02, above the drum's own top at
        // 1. The contents therefore lie at 1.025, or the band would hide them.
        pen.Paint(steel).Smooth().Cylinder(0.4f, 1, 9).Paint(steel.Darker(0.25f)).Up(0.24f).Cylinder(0.43f, 0.07f, 9)
            .Up(0.7f).Cylinder(0.43f, 0.08f, 9);
        pen.Paint(contents).Glow().Up(1.025f).FacingUp().Spot(0.33f, 9);
        pen.Paint(Ink).At(0, 0.6f, 0.405f).Patch((-0.16f, -0.14f), (0.16f, -0.14f), (0, 0.16f));
    }

    public static void Vat(this Pen pen, uint color, uint contents)
    {
        pen.Paint(color).Smooth().Cylinder(1.1f, 1.5f, 12).Paint(Iron).Cylinder(1.2f, 0.25f, 12).Paint(Steel)
            .Up(1.52f).Torus(1.08f, 0.14f, 12);
        var brew = pen.Up(1.52f).Paint(contents).Glow().Shadowless();
        // The radius of 1.05 nearly reaches the rim's centre line at 1.08, so the edge of the
        // liquid is hidden under the rim.
        brew.FacingUp().Spot(1.05f, 12);
        // The bubbles are placed one from another, so moving the first moves the others. They end
        // up at (0.35, 0.2), (-0.35, -0.2) and (-0.25, 0.5).
        brew.Fade(Color.Hex(contents).Darker(0.2f), Color.Hex(contents).Lighter(0.7f))
            .At(0.35f, 0, 0.2f).Dome(0.26f, 0.22f, 7, 2).At(-0.7f, 0, -0.4f).Dome(0.18f, 0.15f, 6, 2)
            .At(0.1f, 0, 0.7f).Dome(0.12f, 0.1f, 6, 2);
        // Both drips hang about 1.14 from the axis, just outside the wall at 1.1, as if the vat
        // had spilled over.
        brew.At(0.3f, -0.3f, 1.1f).Ellipsoid(0.14f, 0.45f, 0.1f, 6, 4).At(0.28f, 0.12f, -0.12f).Ellipsoid(0.1f, 0.28f, 0.09f, 6, 4);
    }

    public static void StorageTank(this Pen pen, uint color, uint band)
    {
        pen.Paint(Iron).Cylinder(1.4f, 0.25f, 12).Paint(color).Smooth().Cylinder(1.25f, 2.3f, 12).Up(2.3f).Dome(1.25f, 0.55f, 12, 2)
            .Paint(Iron).Up(0.5f).Cylinder(0.32f, 0.16f);
        pen.Paint(band).Smooth().Up(1.45f).Cylinder(1.27f, 0.45f, 12);
        // Turning before moving out swings the ladder round the tank and keeps it facing outwards.
        // At 1.33 it clears the wall at 1.25.
        var ladder = pen.Yaw(20).At(0, 0, 1.33f).Paint(Iron);
        ladder.Mirrored().At(0.2f, 0, 0).Block(0.06f, 2.5f, 0.06f);
        foreach (var y in GroundPainter.Steps(0.4f, 2.3f, 0.35f))
            ladder.Up(y).Panel(0.4f, 0.07f);
    }

    /// <summary>
    /// Returns the pen it was given, still at the foot, so a caller who wants the mouth must go up
    /// by SmokestackHeight.
    /// </summary>
    public static Pen Smokestack(this Pen pen)
    {
        const int Bands = 6;
        pen.Paint(0x6A5560).Block(1.3f, 0.7f, 1.3f, 0.08f);
        for (var i = 0; i < Bands; i++)
        {
            // Six bands of 0.7 each. A band's top radius equals the foot of the next, 0.55 for the
            // first two, so the sides run on without a step. The lowest band is hidden inside the
            // base block.
            pen.Paint(i % 2 == 0 ? Cream : Red).Smooth().Up(i * SmokestackHeight / Bands)
                .Cylinder(0.58f - i * 0.03f, SmokestackHeight / Bands, 10, 0.55f - i * 0.03f);
        }

        pen.Paint(Iron).Up(SmokestackHeight).Cylinder(0.48f, 0.14f, 10).Paint(Ink).Up(0.145f).FacingUp().Spot(0.36f, 10);
        return pen;
    }

    public static void Workshop(this Pen pen, uint wall, uint glow)
    {
        pen.Paint(wall).Block(3, 2, 2.8f);
        for (var tooth = 0; tooth < 3; tooth++)
        {
            // The teeth are 0.95 apart and 0.96 deep, so they overlap slightly. The quarter turn
            // brings their upright side to the front, where the panes sit at 0.485.
            var bay = pen.At(0, 2, 0.95f - tooth * 0.95f);
            bay.Paint(0x77748C).Yaw(90).Extrude(3.1f, (-0.48f, 0), (0.48f, 0), (-0.48f, 0.6f));
            for (var pane = -2; pane <= 2; pane++)
                bay.Paint(glow).Glow().At(pane * 0.58f, 0.32f, 0.485f).Panel(0.48f, 0.34f);
        }

        var front = pen.At(0, 0, 1.41f);
        front.Paint(Yellow).At(0.5f, 0, 0).Block(1.6f, 1.55f, 0.06f);
        // Six slats of 0.235 cover 1.41 in height without gaps, inside the yellow frame of 1.55.
        for (var slat = 0; slat < 6; slat++)
            front.Paint(Steel.Darker(slat % 2 * 0.2f)).At(0.5f, 0.12f + slat * 0.235f, 0.04f).Panel(1.36f, 0.235f);
        front.At(-0.9f, 1.15f, 0).Window(0.6f, 0.5f, Iron, lit: true);
    }

    /// <summary>A pipe on feet that runs away from the camera, with a valve wheel on top.</summary>
    public static void PipeRun(this Pen pen, uint color, int sections)
    {
        const float Section = 1.1f, Height = 0.55f;
        // The ball rounds off the corner where the upright meets the level pipe.
        pen.Paint(color).Smooth().Limb(new(0, Height, 0), new(0, Height, -sections * Section), 0.24f, sides: 8)
            .Cylinder(0.24f, Height).Up(Height).Ball(0.26f, 8, 4);
        // Counts from 1 up to and including the last section, so 3 sections put feet at -1.1, -2.2
        // and -3.3, the last one at the pipe's end.
        for (var i = 1; i <= sections; i++)
        {
            pen.At(0, 0, -i * Section).Paint(Iron).Block(0.3f, 0.4f, 0.14f)
                .Limb(new(0, Height, -0.07f), new(0, Height, 0.07f), 0.31f, sides: 8);
        }

        // The wheel stands at a fixed 1.6 along the pipe, so a run needs at least 2 sections to
        // reach under it.
        pen.At(0, Height, -1.6f).Paint(Iron).Cylinder(0.05f, 0.5f, 4).Paint(Red)
            .Up(0.5f).Torus(0.26f, 0.055f, 8, 3).Box(0.5f, 0.04f, 0.06f);
    }

    /// <summary>A pipe that pours into the channel beside the road.</summary>
    public static void Outfall(this Pen pen, uint color, uint sludge)
    {
        var (bend, mouth) = (new Vector3(0, 1.2f, 0), new Vector3(0.7f, 1.1f, 0.45f));
        pen.Paint(Iron).Cylinder(0.42f, 0.2f).Paint(color).Smooth().Cylinder(0.3f, bend.Y)
            .Limb(bend, mouth, 0.3f, sides: 8).At(bend).Ball(0.33f, 8, 4);
        // The collar covers the last 15 percent of the spout and follows if the bend or mouth
        // moves.
        pen.Paint(Iron).Limb(Vector3.Lerp(bend, mouth, 0.85f), mouth, 0.37f, sides: 8);
        var landing = new Vector3(1, 0, 0.65f);
        // The landing point is measured from the foot of the pipe, but the pen has moved to the
        // mouth, so the mouth is subtracted: (0.3, -1.1, 0.2).
        pen.Fade(Color.Hex(sludge), Color.Hex(sludge).Lighter(0.6f)).Glow().Shadowless().At(mouth).Ball(0.24f, 6, 4)
            .Limb(new(0.1f, 0, 0.06f), landing - mouth, 0.19f, 0.13f).At(landing - mouth).Dome(0.36f, 0.16f, 8, 2);
    }

    public static void DangerSign(this Pen pen)
    {
        var board = pen.Paint(Iron).Cylinder(0.06f, 1.3f, 5).At(0, 1.5f, 0.08f).Turn(-20, 0, 0);
        (float, float)[] triangle = [(-0.6f, -0.36f), (0.6f, -0.36f), (0, 0.68f)];
        // Scaling the same triangle to 0.8 leaves a dark border. It is even because the outline is
        // nearly centred on the pen.
        board.Paint(Ink).Extrude(0.06f, triangle).Paint(Yellow).Glow(0.4f).At(0, 0, 0.035f).Scale(0.8f).Patch(triangle);
        board.Paint(Ink).At(0, 0.14f, 0.045f).Panel(0.1f, 0.32f).Up(-0.29f).Spot(0.065f, 6);
    }

    public static void Forklift(this Pen pen)
    {
        pen.Paint(Orange).Up(0.2f).Block(0.95f, 0.55f, 1.3f, 0.1f).At(0, 1.35f, -0.05f).Block(0.95f, 0.08f, 0.9f, 0.03f);
        pen.Paint(Rubber).At(0, 0.75f, -0.25f).Block(0.5f, 0.35f, 0.2f);
        var sides = pen.Mirrored().Paint(Iron);
        sides.At(0.4f, 0.7f, -0.4f).Block(0.06f, 0.9f, 0.06f).At(0, 0, 0.7f).Block(0.06f, 0.9f, 0.06f);
        // The forks lie at 0.1 + 0.1 = 0.2 and are 0.05 thick, so the crate rests on them at 0.25.
        sides.At(0.25f, 0.1f, 0.72f).Block(0.1f, 1.6f, 0.1f).At(0, 0.1f, 0.4f).Block(0.12f, 0.05f, 0.8f);
        // Each wheel is raised by its own radius to touch the ground.
        sides.At(0.46f, 0.26f, 0.35f).Wheel(0.26f);
        sides.At(0.46f, 0.22f, -0.45f).Wheel(0.22f);
        pen.At(0, 0.25f, 1.15f).Crate(0.65f);
    }

    /// <summary>
    /// The cone's radius is about 0.131 at the foot of the stripe and 0.095 at its top. The
    /// stripe's 0.14 and 0.103 keep it just outside.
    /// </summary>
    public static void TrafficCone(this Pen pen) =>
        pen.Paint(Orange).Block(0.5f, 0.06f, 0.5f).Smooth().Cylinder(0.2f, 0.7f, 8, 0.04f).Paint(White)
            .Up(0.3f).Cylinder(0.14f, 0.16f, 8, 0.103f);
}
