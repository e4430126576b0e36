/*
 * Describes one setting for the battlefield in three parts: light and fog, the painted ground, and
 * the props along the street. Paint works in layers, each call going over what earlier calls left,
 * so the order of its calls matters. Furnish places props by hand at coordinates that have to
 * agree with the painted ground, above all at the railway. Nothing is kept between calls: the
 * methods use constants and the painter or street they are given.
 */
namespace Hollowgate.Content.Scenery;

/// <summary>A desert town at noon: a sandy main street, false fronts, cactuses and short hard shadows.</summary>
internal sealed class DesertTown : City
{
    private const uint Sandstone = 0xD9703C, Rut = 0xD29A52, Timber = 0xB9793F;

    public override string Name => "Desert town";

    public override (uint Color, float Opacity) Shadow => (0x7A2F2A, 0.38f);

    /// <summary>
    /// The light falls steeply: 0.82 down for 0.57 along the ground, a slope that makes a shadow
    /// about 0.7 times as long as its object is high.
    /// </summary>
    public override Atmosphere CreateAtmosphere() => new()
    {
        LightDirection = Vector3.Normalize(new(0.44f, -0.82f, 0.36f)),
        LightColor = new(0.6f, 0.54f, 0.4f),
        SkyColor = new(0.6f, 0.6f, 0.68f),
        GroundColor = new(0.64f, 0.52f, 0.42f),
        FogColor = Color.Hex(0xFFE9BE),
        FogStart = 44,
        FogEnd = 104,
    };

    public override void Paint(GroundPainter ground)
    {
        ground.Fill(Area.Everywhere, 0xEFC277);
        ground.Mottle(Area.Road, 0xFADB9B, 0.7f);
        ground.Mottle(Area.Road, 0xDFA35B, 0.45f);
        ground.ShadeGutters(0xD98A44, 0.4f);
        ground.Tracks(-2, 1.3f, 0.7f, 0.2f, Rut, 0.55f);
        ground.Tracks(2.1f, 1.3f, 0.55f, 0.2f, Rut, 0.55f);
        ground.Footprints(new(-4.4f, 3), new(4.2f, 9.5f), Rut, 0.7f);
        ground.Ripples(Area.Road, 0.45f, 0.7f, 0.05f, 0xFFE7B0, 0.7f);
        ground.Cracks(
            0xB97A40, new(-3.3f, 9), new(-2.5f, 9.9f), new(3.2f, 3.4f), new(0.2f, 20), new(1, 21), new(-0.4f, 4), new(3.5f, 18));

        // Both banks and their uneven edges are gathered in one sketch and painted together. The
        // stroke comes first, so that the fill hides its inner part and the lines where shapes
        // overlap, leaving a rim around the whole.
        var banks = new Sketch();
        foreach (var verge in Area.Verges(5.3f))
        {
            banks.Box(verge);
            // The sign of the verge's left edge tells the side: CopySign gives -5.4 on the left
            // and 5.4 on the right.
            foreach (var z in GroundPainter.Steps(verge.Near, verge.Far, 1.5f))
                ground.Pool(new(MathF.CopySign(5.4f, verge.Left), z), ground.Between(0.4f, 0.9f), 1.4f, banks);
        }

        ground.Stroke(banks, 0.3f, 0xE8AC61, 0.7f);
        ground.Fill(banks, 0xE2964D);
        foreach (var verge in Area.Verges(4.7f))
        {
            ground.Ripples(verge, 0.8f, 0.6f, 0.05f, 0xF2B46A, 1);
            ground.Tufts(verge, 0.35f, 0x9A8A32);
        }

        // The rails run across the banks, so they come after them, and before the speckles, which
        // scatter sand over both. The yard is paved after the speckles and so gets its sand from
        // the smudges.
        PaintRailway(ground, 13.6f);
        ground.Speckle(Area.Everywhere, 0.6f, 0.07f, 0xC07E45);
        ground.Speckle(Area.Everywhere, 1.6f, 0.035f, 0xFFF0C8, 0.8f);
        var flags = new Paving(1.25f, 1, 0xA85F3C, 0xDD9460, 0xD68A58, 0xE29E69) { Stagger = 0.37f, Round = 0.22f, Gap = 0.08f };
        ground.Pave(Area.Yard, flags);
        foreach (var at in ground.Scatter(Area.Yard, 0.07f))
            ground.Smudge(at, 1.6f, 0.9f, 0xF3CB84, 0.8f);
    }

    /// <summary>
    /// Left and Right both take a positive distance from the middle of the street, then the
    /// distance along it, whereas World and the painter use a negative x for the left. The railway
    /// bed spans 12.55 to 14.65, and no prop is placed in that range; the crossing sign stands just
    /// before it at 12.2.
    /// </summary>
    public override void Furnish(Street street)
    {
        street.Left(5.5f, 1.9f).Cask();
        street.Left(5.9f, 2.9f).Cask();
        street.Left(5.7f, 5.2f, 10).Cactus(1.1f);
        street.Left(5.9f, 7.2f).Rocks(Sandstone, 1);
        street.Left(6.1f, 10.3f, -12).Wagon();
        street.Left(5.5f, 12.2f, 10).CrossingSign();
        street.Left(6.6f, 17.6f, 10).Saloon(0xD9503C, 0xFFE9B0);
        street.Left(5.6f, 20.2f).Cactus(0.8f);
        street.Left(6.7f, 22.4f).WaterTower();
        street.Left(8.3f, 22.4f).Cactus(1.1f);
        street.Left(7.8f, 26.6f).Mesa(Sandstone, 1.9f, 3);
        street.Left(5.8f, 26).Rocks(Sandstone, 0.9f);

        street.Right(5.5f, 2.3f).PricklyPear();
        street.Right(5.5f, 4.1f, 25).Skull();
        street.Right(6, 7, 12).RailFence(1.8f, Timber);
        street.Right(6.1f, 5.3f).Rocks(Sandstone, 0.9f);
        street.Right(5.9f, 8.6f, 20).HayBale();
        street.Right(6, 10.7f, -10).Cactus(1.25f);
        street.Right(6.7f, 11.6f).PricklyPear();
        street.Right(6.7f, 17.2f, 8).AdobeHouse();
        street.Right(5.5f, 15.4f).Cask();
        street.Right(5.7f, 20, 15).Crate(0.8f);
        street.Right(7.9f, 20.2f).Cactus(1);
        street.Right(6.8f, 23.6f, 8).Saloon(0x2FA8A0, 0xFFF1D0);
        street.Right(8.9f, 26.5f).Mesa(Sandstone, 1.5f, 2.6f);
        street.Right(5.7f, 27).Cactus(1);

        street.Both(5.15f, -4.5f).PricklyPear();
        street.Emit(street.World.At(-6, 0.5f, 13), Weather.Dust);
    }

    private static void PaintRailway(GroundPainter ground, float z)
    {
        var bed = Area.Everywhere with { Near = z - 1.05f, Far = z + 1.05f };
        ground.Fill(bed, 0xCC9A62, 0.75f);
        ground.Speckle(bed, 9, 0.06f, 0xA87C55);
        var sleepers = new Sketch();
        // Sleepers 0.32 wide at every 0.72 leave gaps of 0.4. Even when shifted by 0.06, one
        // reaches 0.935 from the middle of the track and so stays on the bed, which reaches 1.05.
        foreach (var x in GroundPainter.Steps(bed.Left, bed.Right, 0.72f))
            sleepers.Box(Area.Around(x, z + ground.Between(-0.06f, 0.06f), 0.32f, 1.75f), 0.05f);
        ground.Fill(sleepers, 0x96603A);
        foreach (var rail in new[] { z - 0.5f, z + 0.5f })
        {
            // The pale top covers part of the dark strip, leaving 0.1 of it on the near side as
            // the rail's shaded flank. For the rail at 13.1, dark shows from 12.98 to 13.08 and
            // pale from there to 13.18.
            ground.Fill(bed with { Near = rail - 0.12f, Far = rail + 0.06f }, 0x5E4A4A);
            ground.Fill(bed with { Near = rail - 0.02f, Far = rail + 0.08f }, 0xE4E2E6);
        }
    }
}
