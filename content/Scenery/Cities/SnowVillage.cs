/*
 * Describes a winter setting: blue shadows and pale fog, a cobbled lane under snow, and cabins
 * among firs. Paint finishes the lane and yard first and then lays all the drifts over them as one
 * shape, with footprints and flakes on top. Furnish puts up the props; each cabin goes through a
 * helper that adds its lamplight and chimney smoke, so that the three stay alike.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Scenery;

/// <summary>A snowed-in village: a cobbled lane between drifts, firs and log cabins with warm windows.</summary>
internal sealed class SnowVillage : City
{
    private const uint Snow = 0xF6FAFF, SnowShade = 0xC6DAF5, Slush = 0xD3E3F7, Lamplight = 0xFFC860;

    public override string Name => "Snow village";

    public override (uint Color, float Opacity) Shadow => (0x3F62C4, 0.3f);

    public override Atmosphere CreateAtmosphere() => new()
    {
        LightDirection = Vector3.Normalize(new(0.64f, -0.6f, 0.48f)),
        LightColor = new(0.52f, 0.46f, 0.34f),
        SkyColor = new(0.62f, 0.69f, 0.84f),
        GroundColor = new(0.54f, 0.6f, 0.76f),
        FogColor = Color.Hex(0xE8F3FF),
        FogStart = 42,
        FogEnd = 99,
    };

    public override void Paint(GroundPainter ground)
    {
        ground.Pave(Area.Road, new(0.8f, 0.66f, 0x9DB4DC, 0x748CBE, 0x7C94C4, 0x6E86B9, 0x839AC8)
        {
            Stagger = 0.45f,
            Round = 0.26f,
            Gap = 0.08f,
            Relief = 0.1f,
        });
        ground.Mottle(Area.Road, Slush, 0.6f);
        ground.Mottle(Area.Road, 0x93ACD8, 0.7f);
        ground.ShadeGutters(0x5F7CC0, 0.35f);
        ground.Tracks(-0.8f, 1, 1.1f, 0.13f, 0xE9F2FF, 0.7f);
        ground.Puddle(2.6f, 7.4f, 1.3f, 0x9FE0F7, 0xE0F6FF, 0xFFFFFF);
        ground.Puddle(-2.7f, 16.5f, 1.2f, 0x9FE0F7, 0xE0F6FF, 0xFFFFFF);
        ground.Pave(Area.Yard, new(3, 0.62f, 0x5F4444, 0xA87C5E, 0x9F7358, 0xB08565) { Stagger = 0.41f, Round = 0.03f });
        ground.Ripples(Area.Yard, 1.4f, 0.9f, 0.025f, 0x7A5548, 0.6f);
        ground.Mottle(Area.Yard, Snow, 0.2f);

        // Side drifts and the small heaps on the lane share one sketch. Stroking it before filling
        // it leaves the blue shade as a rim outside the snow and hides the lines where shapes
        // overlap.
        var drifts = new Sketch();
        foreach (var verge in Area.Verges(5))
        {
            // The near end is pulled back to the edge of everything, so that the snow also lies
            // beside the yard.
            drifts.Box(verge with { Near = Area.Everywhere.Near });
            // The pools make the edge of the drift uneven. Before 1 they may grow to just 0.7
            // instead of 1.3, which keeps more of the near ground clear.
            foreach (var z in GroundPainter.Steps(Area.Everywhere.Near, verge.Far, 1.2f))
                ground.Pool(new(MathF.CopySign(5.1f, verge.Left), z), ground.Between(0.4f, z < 1 ? 0.7f : 1.3f), 1.1f, drifts);
        }

        // A heap with a small disc 0.95 to its right and 0.3 nearer, like a lump that has rolled
        // off.
        foreach (var at in new Vector2[] { new(-2.9f, 4.2f), new(1.4f, 13), new(3, 20.5f), new(-1, 24), new(-3.6f, 10.6f) })
            ground.Pool(at, 0.75f, 0.55f, drifts).Disc(at + new Vector2(0.95f, -0.3f), 0.16f);
        ground.Stroke(drifts, 0.16f, SnowShade);
        ground.Fill(drifts, Snow);
        foreach (var verge in Area.Verges(5.4f))
            ground.Ripples(verge, 0.5f, 0.7f, 0.07f, SnowShade, 0.7f);
        // Both trails cross the side drifts, so they have to be painted after the snow. The one on
        // the left ends at 14.4, just before the cabin at 16.4.
        ground.Footprints(new(-4.9f, 11), new(-7, 14.4f), SnowShade, 1);
        ground.Footprints(new(4.8f, 3), new(6.4f, 13), SnowShade, 1);
        ground.Speckle(Area.Everywhere, 2, 0.04f, 0xFFFFFF, 0.8f);
    }

    public override void Furnish(Street street)
    {
        street.Left(5.7f, 2.4f).Drift(0.9f);
        street.Left(5.8f, 4.4f).Fir(0.95f);
        street.Left(5.6f, 7.6f, 22).Snowman();
        street.Left(6.8f, 9.2f).Fir(1.1f);
        street.Lit(street.Left(5.6f, 19), Lamplight, 2.1f).Lantern(0x3A3550);
        street.Left(6.4f, 12.6f, 10).LogPile();
        Cabin(street, street.Left(6.8f, 16.4f, 8), 0xD9483C);
        street.Left(6.1f, 10.8f, 15).RailFence(1.6f, 0x8A5A3C);
        street.Left(6.5f, 20.6f).Fir(1);
        street.Left(7.8f, 21.4f).Fir(1.25f);
        Cabin(street, street.Left(7, 25.4f, 10), 0x2F8F7F);
        street.Left(8.9f, 26).Fir(1.2f);

        street.Lit(street.Right(5.5f, 2.8f), Lamplight, 2.1f).Lantern(0x3A3550);
        street.Right(6.1f, 4.4f).Drift(0.9f);
        street.Right(5.8f, 6.6f, 28).Sledge();
        street.Right(5.9f, 9.6f).FestiveFir(1.05f);
        street.Right(6.3f, 14.6f, 12).RailFence(1.8f, 0x8A5A3C);
        street.Right(7.3f, 14).Fir(0.9f);
        Cabin(street, street.Right(6.8f, 18.6f, 8), 0x2F6FD0);
        street.Lit(street.Right(5.4f, 21.6f), Lamplight, 2.1f).Lantern(0x3A3550);
        street.Right(6.3f, 23.4f).Fir(1);
        street.Right(7.8f, 23.6f).Fir(1.3f);
        street.Right(6.6f, 27.2f).Fir(1.2f);
        street.Right(8.7f, 27).Fir(1.1f);

        street.Both(5.15f, -4.5f).Fir(0.55f);
        // Garland calls this for each bulb with a pen at the knot and the bulb's colour. Lowering
        // it by 0.14 makes the bulb hang from the knot instead of being centred on it.
        street.Garland(11.9f, 0x4A4468, (knot, color) => knot.Paint(color).Glow().Up(-0.14f).Ellipsoid(0.11f, 0.16f, 0.11f));
        street.Emit(street.World.At(0, 7, 7), Weather.Snowfall);
    }

    /// <summary>
    /// Light and smoke are placed relative to the cabin's own pen, so they follow its position and
    /// turn. The light lies 1.9 in front of the cabin's origin, and the smoke starts from the
    /// chimney top that WinterProps gives.
    /// </summary>
    private static void Cabin(Street street, Pen place, uint trim)
    {
        place.Cabin(trim);
        street.Lit(place.At(0.3f, 0, 1.9f), Lamplight, 1.7f);
        street.Emit(place.At(WinterProps.ChimneyTop), Weather.ChimneySmoke);
    }
}
