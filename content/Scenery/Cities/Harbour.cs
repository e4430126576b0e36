/*
 * Describes a harbour setting: low light and warm fog, a pier painted over water, and boats and
 * cargo beside it. Paint starts with water everywhere and lays the pier and then the stone quay on
 * top, so foam and ripples can run underneath without being cut to shape. PierEdge ties water,
 * foam, pier and quay together, while the props in Furnish have their own numbers and have to be
 * moved by hand if the edge moves.
 */
namespace Hollowgate.Content.Scenery;

/// <summary>A harbour at sunset: a timber pier between boats and cargo, with the low sun on the water.</summary>
internal sealed class Harbour : City
{
    private const float PierEdge = 5.25f;
    private const uint Sunlight = 0xFFC46B, Foam = 0xE6FBFF;

    /// <summary>
    /// On the right, stone replaces the water from 14.6 on. Furnish follows this: on that side the
    /// boats and buoy are placed before 14.6, and the crates, casks, containers and crane beyond
    /// it.
    /// </summary>
    private static readonly Area Quay = Area.Everywhere with { Left = PierEdge, Near = 14.6f };

    public override string Name => "Harbour";

    public override (uint Color, float Opacity) Shadow => (0x3A1C66, 0.36f);

    /// <summary>
    /// The light drops 0.46 for 0.88 along the ground, a slope that makes a shadow nearly twice as
    /// long as its object is high.
    /// </summary>
    public override Atmosphere CreateAtmosphere() => new()
    {
        LightDirection = Vector3.Normalize(new(0.74f, -0.46f, 0.48f)),
        LightColor = new(0.72f, 0.52f, 0.28f),
        SkyColor = new(0.66f, 0.64f, 0.8f),
        GroundColor = new(0.52f, 0.46f, 0.58f),
        FogColor = Color.Hex(0xFFA06E),
        FogStart = 42,
        FogEnd = 99,
    };

    public override void Paint(GroundPainter ground)
    {
        ground.Blend(Area.Everywhere, 1, 0x14659E, 0x1479AE, 0x1E8FCC, 0x8A74DC, 0xFF8696, 0xFFBE6B);
        foreach (var water in Area.Verges(PierEdge))
        {
            ground.Ripples(water, 1.3f, 0.7f, 0.08f, 0x14508F, 0.3f);
            // Pale blue ripples end at 14 and peach ones begin at 8, so the two mix in between and
            // the water turns from day to sunset colours with distance.
            ground.Ripples(water with { Far = 14 }, 1.2f, 0.5f, 0.06f, 0x9FE8F5, 0.7f);
            ground.Ripples(water with { Near = 8 }, 1.3f, 0.7f, 0.08f, 0xFFD9A8, 0.75f);
            var foam = new Sketch();
            // The ovals are centred on the pier's edge. The pier, painted later, covers their
            // inner halves and leaves a scalloped line of foam on the water.
            foreach (var z in GroundPainter.Steps(water.Near, water.Far, 0.6f))
                foam.Oval(new(MathF.CopySign(PierEdge, water.Left), z), ground.Between(0.15f, 0.32f), 0.5f);
            ground.Fill(foam, Foam, 0.7f);
        }

        var pier = Area.Road with { Left = -PierEdge, Right = PierEdge };
        ground.Pave(pier, new(4.2f, 0.68f, 0x7A4A4C, 0xD29A6A, 0xC68C62, 0xDAA672, 0xBE8664) { Stagger = 0.38f, Round = 0.03f });
        ground.Ripples(pier.Inset(0.2f), 1.3f, 1.1f, 0.025f, 0x8A5240, 0.5f);
        var nails = new Sketch();
        // Planks are 0.68 deep, so starting half a plank in puts each row on the middle of a
        // plank, with one nail 0.13 to either side. The two sizes have to change together.
        foreach (var z in GroundPainter.Steps(pier.Near + 0.34f, pier.Far, 0.68f))
        {
            foreach (var x in GroundPainter.Steps(-3, 3, 2))
                nails.Disc(new(x, z - 0.13f), 0.035f).Disc(new(x, z + 0.13f), 0.035f);
        }

        ground.Fill(nails, 0x5E3A3E, 0.7f);
        ground.Mottle(pier.Inset(1.5f), 0x7F4A4C, 0.22f);
        // Tints the finished planks, nails and stains together; the puddles, grate, ropes and net
        // come later and keep their own colours.
        ground.Blend(pier, 0.3f, 0x6A3C9C, 0xB4587C, 0xFF8A4C, 0xFFD06B);
        ground.Puddle(3, 6.6f, 0.8f, 0x8FB4E0, 0x966058, 0xFFF6E0);
        ground.Puddle(-2.2f, 19, 0.9f, 0xFFD9B0, 0xB4704C, 0xFFFFFF);
        ground.Grate(Area.Around(1.9f, 13.2f, 1.9f, 1.62f), 0x8A5640, 0x3F2A44);
        PaintRopeCoil(ground, new(-4.1f, 3.6f));
        PaintRopeCoil(ground, new(4.1f, 17));
        PaintNet(ground, new(-3.8f, 11.8f));

        var stone = new Paving(1.3f, 0.85f, 0x615678, 0x9C8FAE, 0x9487A8, 0xA598B4) { Stagger = 0.5f, Round = 0.12f };
        ground.Pave(Quay, stone);
        ground.Pave(Area.Yard, stone);
        ground.Light(new(-5, 22), 9, 13, Sunlight, 0.4f);
        ground.Light(new(-5, -6), 7, 5, Sunlight, 0.25f);
    }

    public override void Furnish(Street street)
    {
        street.Kerbs(0x8A5638, 3);
        street.Both(5.3f, 1.6f).MooringPosts(6, 3);
        street.Left(5.3f, 16).MooringPosts(7, 3);

        street.Left(5.9f, 3.4f).Buoy(0xF0483C);
        street.Left(6.1f, 7.8f, -6).RowingBoat(0xFFD23F);
        street.Lit(street.Left(5.3f, 11.2f), Sunlight, 2).Lantern(0x27386B);
        street.Left(6.5f, 14.4f, 8).FishingBoat(0xE8443A);
        street.Left(6.1f, 18.8f).Buoy(0x45B649);
        street.Left(7, 22).Lighthouse();
        street.Left(8.4f, 26.5f, 20).SailingBoat(0x2F7FE8);

        street.Right(5.3f, 4).At(0, 0.75f, 0.24f).Lifebelt();
        street.Right(6.1f, 4.8f).Buoy(0xFFD23F);
        street.Right(6.2f, 10.2f, 6).SailingBoat(0xFFFFFF);
        street.Lit(street.Right(5.45f, 15.1f), Sunlight, 2).Lantern(0x27386B);
        street.Right(6.1f, 15.5f, 12).Crate(0.9f);
        street.Right(6.8f, 15.4f).Cask();
        street.Right(5.8f, 16.7f).Cask();
        street.Right(7, 18.4f).Container(0x1FB5A8);
        street.Right(8.1f, 19).Container(0xFFB02E);
        // Raised by 1.3 and set between the two containers before it, so that it rests on top of
        // both.
        street.Right(7.3f, 18.8f, 4).Up(1.3f).Container(0xE8443A);
        street.Right(5.7f, 19.6f, -10).Crate(0.8f);
        street.Right(6.6f, 23, 60).Crane();
        street.Right(8.3f, 24.4f).Container(0x2F7FE8);
        street.Right(6.4f, 27.4f).Container(0x8B4FE0);

        street.Both(5.15f, -4.5f).Cask();
        street.Left(5.3f, 4, 50).Up(1).Gull();
        street.Right(5.3f, 6.4f, 60).Up(1).Gull();
        // Stands at the same spot as the crate of size 0.8 above, raised by that size; move or
        // resize them together.
        street.Right(5.7f, 19.6f, 40).Up(0.8f).Gull();
    }

    private static void PaintRopeCoil(GroundPainter ground, Vector2 centre)
    {
        // A spiral of three turns, whose radius grows by 0.16 a turn from 0.08 to 0.56, followed
        // by two points for the loose end.
        var coil = new Sketch().Line(
        [
            .. GroundPainter.Steps(0.5f, 3.5f, 0.04f).Select(turns => GroundPainter.Polar(centre, turns * 0.16f, 90 - turns * 360)),
            centre + new Vector2(-0.5f, -0.6f), centre + new Vector2(-0.7f, -0.9f),
        ]);
        // The dark stroke is wider than the 0.16 between windings and so fills the gaps; the light
        // one is narrower and leaves 0.04 of dark showing between them.
        ground.Stroke(coil, 0.19f, 0x6B4038);
        ground.Stroke(coil, 0.12f, 0xD9AE78);
    }

    private static void PaintNet(GroundPainter ground, Vector2 centre)
    {
        const int Knots = 4;
        var net = new Sketch();
        var steps = GroundPainter.Steps(-Knots, Knots, 1).ToList();
        // Each pass draws one line of the net in each direction. Both take their points from Knot,
        // so they cross exactly at the knots however the net is bent.
        foreach (var line in steps)
            net.Line([.. steps.Select(along => Knot(line, along))]).Line([.. steps.Select(along => Knot(along, line))]);
        ground.Stroke(net, 0.04f, 0x1F7A80, 0.85f);
        foreach (var along in GroundPainter.Steps(-Knots, Knots, 2))
            ground.Fill(new Sketch().Disc(Knot(Knots, along), 0.1f), 0xFF6A3C);

        // Turns grid steps into a slanted, wavy cloth: the products shear and scale the grid, and
        // the sines bend its lines. Knot(0, 0) is the centre itself.
        Vector2 Knot(float u, float v) =>
            centre + new Vector2(u * 0.2f + MathF.Sin(v * 0.9f) * 0.13f, v * 0.3f + u * 0.12f + MathF.Sin(u) * 0.1f);
    }
}
