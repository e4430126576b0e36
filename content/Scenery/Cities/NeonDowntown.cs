/*
 * Describes a night setting in which colour comes from painted glow as much as from the props.
 * Paint lays dark asphalt, markings and puddles, then tiles, and puts the neon strips, pools of
 * light and reflections on last, so that they brighten what is below. Furnish sets up the signs,
 * shops and towers that seem to cast that light. No code links a reflection to its sign: both are
 * placed by hand, with pink leading on the left and cyan on the right.
 */
namespace Hollowgate.Content.Scenery;

/// <summary>Downtown at night: wet asphalt that mirrors the neon of shop fronts and signs.</summary>
internal sealed class NeonDowntown : City
{
    private const uint Pink = 0xFF3FA8, Cyan = 0x2FE6FF, Amber = 0xFFC23F, Violet = 0xA55CFF, Marking = 0xB9C4FF;

    public override string Name => "Neon downtown";

    public override (uint Color, float Opacity) Shadow => (0x090722, 0.4f);

    // Far brighter than any real night: the ground is painted dark, and the characters must stand out on it.
    public override Atmosphere CreateAtmosphere() => new()
    {
        LightDirection = Vector3.Normalize(new(0.48f, -0.7f, 0.52f)),
        LightColor = new(0.5f, 0.46f, 0.44f),
        SkyColor = new(0.6f, 0.64f, 0.8f),
        GroundColor = new(0.62f, 0.44f, 0.68f),
        FogColor = Color.Hex(0x45208A),
        FogStart = 43,
        FogEnd = 99,
    };

    public override void Paint(GroundPainter ground)
    {
        ground.Fill(Area.Everywhere, 0x2E2E64);
        ground.Mottle(Area.Road, 0x3C3C78, 0.6f);
        ground.Mottle(Area.Road, 0x1C1B42, 0.6f);
        ground.Crossing(13, 2.4f, Marking, 0.5f);
        ground.LaneMarks(15.4f, Marking, 0.5f);
        // The lane lines stop at 10.8 to leave room before the crossing at 13. The area's
        // arguments are left, near, right and far, so each line is 0.1 wide.
        foreach (var x in GroundPainter.Steps(-3, 3, 2))
            ground.Fill(new Area(x - 0.05f, 1.6f, x + 0.05f, 10.8f), Marking, 0.4f);
        foreach (var x in GroundPainter.Steps(-4, 4, 4))
            ground.Arrow(x, 4.2f, Marking, 0.45f);
        ground.Speckle(Area.Road, 4, 0.03f, 0x6466B0, 0.5f);
        ground.Cracks(0x17163A, new(-2, 8.4f), new(2.4f, 18), new(-3.7f, 21));
        ground.Manhole(2, 8.6f, 0x4C4E8A, 0x1B1A40);
        ground.Puddle(-3.1f, 7.2f, 1, 0x7A3A96, 0x201F4A, 0xFFA8DC);
        ground.Puddle(3.3f, 16.8f, 1.05f, 0x2A6AA0, 0x201F4A, 0xA8F6FF);
        ground.Puddle(1.9f, 2.8f, 0.6f, 0x2F5C9C, 0x201F4A, 0xA8F6FF);
        ground.Puddle(-1.8f, 20.5f, 0.8f, 0x63389C, 0x201F4A, 0xE0B8FF);

        var tiles = new Paving(0.85f, 0.85f, 0x25224F, 0x46417F, 0x4C4788, 0x413C78) { Relief = 0.08f };
        foreach (var pavement in Area.Verges(4.95f))
            ground.Pave(pavement, tiles);
        // Same colours and relief as the pavement; just the size of the tiles differs.
        ground.Pave(Area.Yard, tiles with { Width = 1.15f, Depth = 1.15f });
        // The strips run at 4.78, close to where the pavement begins at 4.95. Their glow reaches
        // 0.35 to either side, up to 5.13, so they have to come after the tiles, which would
        // otherwise cut it off.
        Strip(ground, new Sketch().Line(new(-4.78f, Area.Road.Near), new(-4.78f, Area.Road.Far)), Pink);
        Strip(ground, new Sketch().Line(new(4.78f, Area.Road.Near), new(4.78f, Area.Road.Far)), Cyan);
        // These two pools lie near the light posts that Furnish sets up at -4.5, and match them in
        // colour on each side.
        ground.Light(new(-5, -7), 5, 4.5f, Pink, 0.4f);
        ground.Light(new(5, -7), 5, 4.5f, Cyan, 0.35f);
        PaintReflections(ground);
        ground.Ripples(new(-4.7f, 2, -2.6f, 26), 1.2f, 0.6f, 0.05f, Pink, 0.3f);
        ground.Ripples(new(2.4f, 2, 4.6f, 26), 1.2f, 0.6f, 0.05f, Cyan, 0.25f);
    }

    public override void Furnish(Street street)
    {
        street.Kerbs(0x6A66A8);

        street.Left(5.5f, 1.9f).Hydrant();
        // Lit adds the glow and gives back a pen for the prop, so that light and prop share one
        // place. Its colour is passed separately from the prop's own and has to be kept in step
        // with it.
        street.Lit(street.Left(5.7f, 4.2f, 25), Pink, 3.2f).VendingMachine(0xE8306C, 0xFFD9F0);
        street.Lit(street.Left(6, 8.2f, 20), Amber, 3.2f, 0.45f).NoodleStall();
        street.Left(5.45f, 11.4f, 10).TrafficLight();
        street.Left(6.7f, 14.8f, 6).Tower(0x4A3A94, Pink, 3);
        street.Lit(street.Left(5.3f, 18.6f), Pink, 4.4f).NeonSign(Pink, NeonShapes.Heart);
        street.Lit(street.Left(6, 19.6f), Violet, 3).NeonPalm(Violet, Cyan);
        street.Left(7.8f, 20.4f, 6).Tower(0x2F4A94, Amber, 2);
        street.Lit(street.Left(6.7f, 24.6f, 8), Cyan, 4.6f).Tower(0x5A2F86, Cyan, 3);
        street.Left(8.9f, 25.6f).Tower(0x3A3A86, Pink, 3);

        street.Lit(street.Right(5.35f, 2.8f), Cyan, 3.4f, 0.45f).NeonSign(Cyan, NeonShapes.Bolt);
        street.Right(6.1f, 5.2f, 10).WheelieBin(0x2F8F8F);
        street.Lit(street.Right(5.9f, 8.6f, -4), Amber, 2.6f, 0.35f).Taxi();
        street.Lit(street.Right(5.9f, 12.2f, 20), Cyan, 3.4f).VendingMachine(0x1F8FE8, 0xD9FBFF);
        street.Right(6.6f, 12.4f, 10).VendingMachine(0xFF9A2B, 0xFFF3C8);
        street.Right(6.8f, 16.8f, 6).Tower(0x2F4A94, Cyan, 2);
        street.Lit(street.Right(5.35f, 14), Amber, 3.8f, 0.45f).NeonSign(Amber, NeonShapes.Star);
        street.Lit(street.Right(6.1f, 21.6f), Pink, 3).NeonPalm(Pink, 0x6BFF8A);
        street.Right(8, 22, 6).Tower(0x5A2F86, Pink, 3);
        street.Lit(street.Right(6.6f, 26.4f, 8), Violet, 4.6f).Tower(0x3A3A86, Violet, 3);
        street.Right(8.9f, 27).Tower(0x4A3A94, Amber, 3);

        // Two calls instead of Both, because the posts differ in colour from side to side.
        street.Left(5.15f, -4.5f).LightPost(Pink);
        street.Right(5.15f, -4.5f).LightPost(Cyan);
    }

    /// <summary>The long smears that signs leave on a wet road.</summary>
    private static void PaintReflections(GroundPainter ground)
    {
        (float X, float Z, uint Color)[] signs =
            [(-3.9f, 4, Pink), (-3.7f, 15.5f, Pink), (-3.2f, 23, Violet), (3.8f, 3.5f, Cyan), (3.7f, 9.5f, Cyan), (3.8f, 15.5f, Amber)];
        // Each smear is two lights on one spot: a broad, dim one, and a narrow, stronger one that
        // makes the long bright core. The list follows the props by eye: the cyan entry at 3.5
        // goes with the bolt sign at 2.8, and the amber one at 15.5 with the star sign at 14.
        // Moving a sign doesn't move its smear.
        foreach (var (x, z, color) in signs)
        {
            ground.Light(new(x, z), 2.6f, 4.4f, color, 0.3f);
            ground.Light(new(x, z), 0.5f, 3.2f, color, 0.4f);
        }

        // One large violet glow at the far end, with no single prop as its source.
        ground.Light(new(0, 28), 6, 11, Violet, 0.4f);
    }

    /// <summary>
    /// Fakes a glowing tube with three strokes along one line, from wide and faint to thin and
    /// strong. The faint ones add up towards the middle, and the thin one comes last so that the
    /// halo doesn't tint it.
    /// </summary>
    private static void Strip(GroundPainter ground, Sketch line, uint color)
    {
        ground.Stroke(line, 0.7f, color, 0.1f);
        ground.Stroke(line, 0.32f, color, 0.22f);
        ground.Stroke(line, 0.1f, color);
    }
}
