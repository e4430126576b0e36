/*
 * Describes a factory setting through its light and fog, its painted ground and its props. Paint
 * goes from the bare floor up, through slabs, stains and markings to sludge and glow, and ends
 * with the yard's metal deck; later layers go over earlier ones. Furnish relies on where Paint put
 * the channels, because drums float in them and bubbles rise from them. The two methods share just
 * the colours, so a channel that moves in one has to be moved by hand in the other.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Scenery;

/// <summary>
/// A toxic factory yard: stained concrete between two channels of glowing sludge, under tanks, pipes and chimneys.
/// </summary>
internal sealed class FactoryYard : City
{
    private const uint Sludge = 0x8CF020, SludgeLight = 0xE0FF70, SludgeRim = 0x3F7A24, Warning = 0xFFC82E, Soot = 0x2E2A38;

    public override string Name => "Factory yard";

    public override (uint Color, float Opacity) Shadow => (0x181428, 0.38f);

    public override Atmosphere CreateAtmosphere() => new()
    {
        LightDirection = Vector3.Normalize(new(0.58f, -0.64f, 0.5f)),
        LightColor = new(0.6f, 0.56f, 0.4f),
        SkyColor = new(0.63f, 0.64f, 0.76f),
        GroundColor = new(0.5f, 0.64f, 0.48f),
        FogColor = Color.Hex(0x8FD86B),
        FogStart = 49,
        FogEnd = 114,
    };

    public override void Paint(GroundPainter ground)
    {
        ground.Fill(Area.Everywhere, 0x54486A);
        ground.Speckle(Area.Everywhere, 2, 0.07f, 0x6E6188);
        ground.Pave(Area.Road, new(2.475f, 2.9f, 0x474260, 0x7A7496, 0x726C8E, 0x817B9C) { Gap = 0.07f, Relief = 0.1f });
        ground.Mottle(Area.Road, 0x4A4256, 0.45f);
        ground.Mottle(Area.Road, 0xB4744A, 0.18f);
        ground.Tracks(1.2f, 1.2f, 1.2f, 0.3f, Soot, 0.13f);
        ground.Speckle(Area.Road, 3, 0.035f, 0x4A4352, 0.7f);
        ground.Cracks(0x3D3749, new(-1.6f, 4.2f), new(3.2f, 12.4f), new(-3.4f, 19), new(0.6f, 17), new(2.4f, 23.4f), new(-1, 12));
        ground.Fill(Area.Road with { Near = 14.1f, Far = 15.1f }, 0x35303F);
        // The end is 4.41 so that rounding can't drop the ninth grate, at 4.4. Each is 1.04 wide
        // at a spacing of 1.1, which leaves dark gaps of 0.06 from the strip filled below.
        foreach (var x in GroundPainter.Steps(-4.4f, 4.41f, 1.1f))
            ground.Grate(Area.Around(x, 14.6f, 1.04f, 0.9f), 0x4F4A5E, 0x7FD02A);
        PaintWarningSign(ground, new(0, 8.4f));
        // Comes after the drain, so that the stripes run on over the ends of the grates, which
        // reach 4.92.
        foreach (var edge in Area.Verges(4.55f, 4.95f))
            ground.Hazard(edge, Warning, Soot, 0.9f);

        foreach (var channel in Area.Verges(5.1f, 5.9f))
        {
            // A negative inset grows the area. The channel from 5.1 to 5.9 thus gets a dark border
            // from 4.98 to 6.02, just clear of the warning stripes that end at 4.95, and its
            // bright middle runs from 5.23 to 5.77.
            ground.Fill(channel.Inset(-0.12f), Soot);
            ground.Fill(channel, 0x4FB81E);
            ground.Fill(channel.Inset(0.13f), Sludge);
            ground.Ripples(channel.Inset(0.15f), 2, 0.35f, 0.09f, 0x6AD41E, 0.9f);
            ground.Speckle(channel.Inset(0.1f), 2.5f, 0.09f, SludgeLight);
            foreach (var z in GroundPainter.Steps(-2, 30, 4))
                ground.Light(new(channel.Left + channel.Width / 2, z), 1.5f, 3.4f, Sludge, 0.22f);
        }

        // Spills stay at the edges: in a lane their green would hide a zombie.
        foreach (var (x, z, radius) in new[] { (-4.6f, 6.6f, 0.7f), (4.6f, 12.4f, 0.75f), (4.6f, 4, 0.45f), (-4.6f, 19, 0.7f) })
        {
            ground.Puddle(x, z, radius, Sludge, SludgeRim, SludgeLight);
            ground.Speckle(Area.Around(x, z, radius, radius * 0.8f), 12, 0.07f, SludgeLight);
            ground.Light(new(x, z), radius * 2.2f, radius * 2, Sludge, 0.3f);
        }

        PaintDeck(ground);
    }

    public override void Furnish(Street street)
    {
        street.Kerbs(0x7F7890);

        // At 5.5 the drum is in the middle of the channel; tilted and lowered by 0.35, it looks
        // half sunk in the sludge. The drum on the right at 6.6 is done the same way.
        street.Left(5.5f, 2.8f).Turn(12, 0, 14).Up(-0.35f).Drum(0xFFC82E, Sludge);
        street.Left(6.3f, 6.4f).Outfall(0xD9702E, Sludge);
        street.Left(6.5f, 8.8f).Drum(0x8B4FE0, Sludge);
        street.Left(6.1f, 10.2f, 15).DangerSign();
        street.Left(7.1f, 13.2f).Vat(0x3F8FA8, Sludge);
        street.Left(6.3f, 16).PipeRun(0xD9702E, 6);
        street.Left(7.6f, 18).StorageTank(0xD8D4DC, 0xE8443A);
        Chimney(street, street.Left(7, 22.4f));
        street.Left(8.6f, 25.4f, 8).Workshop(0xA8503C, Sludge);
        street.Left(6.4f, 26.4f).Drum(0xFFC82E, Sludge);

        street.Right(6.1f, 3.4f).PipeRun(0x3F8FA8, 4);
        street.Right(5.5f, 6.6f).Turn(-16, 0, 10).Up(-0.4f).Drum(0x8B4FE0, Sludge);
        street.Right(6.4f, 9.2f).Drum(0xFFC82E, Sludge);
        street.Right(6.9f, 10).Drum(0xE8443A, Sludge);
        street.Right(6.3f, 12).Outfall(0x8A94A8, Sludge);
        street.Right(6.9f, 14.2f, 25).Forklift();
        street.Right(7.5f, 18.6f, 10).Workshop(0x4F6F9C, Sludge);
        street.Right(6.2f, 21.2f, 10).DangerSign();
        Chimney(street, street.Right(8.6f, 22.6f));
        street.Right(7.1f, 24).Vat(0xC4552E, Sludge);
        street.Right(8.9f, 26.8f).StorageTank(0xFFC82E, Soot);

        street.Both(5.15f, -4.5f).TrafficCone();
        // Also 5.5, so that the bubbles rise from the middle of each channel.
        street.Emit(street.Left(5.5f, 11), Weather.SludgeBubbles);
        street.Emit(street.Right(5.5f, 11), Weather.SludgeBubbles);
    }

    /// <summary>
    /// The stack is built first and the pen raised afterwards, so that the stack stands on the
    /// ground while the fumes start at its top.
    /// </summary>
    private static void Chimney(Street street, Pen place) =>
        street.Emit(place.Smokestack().Up(FactoryProps.SmokestackHeight), Weather.Fumes);

    private static void PaintWarningSign(GroundPainter ground, Vector2 centre)
    {
        var blades = new Sketch().Disc(centre, 0.26f);
        foreach (var first in new[] { 0f, 120, 240 })
        {
            // Each blade spans 60 degrees, which leaves equal gaps between the three. The angles
            // are kept in a list because they are used twice: forwards along the outer arc, then
            // reversed along the inner one, so that the outline closes without crossing itself.
            var degrees = GroundPainter.Steps(first, first + 60, 10).ToList();
            blades.Polygon([.. degrees.Select(d => Point(d, 1.5f)), .. degrees.Select(d => Point(d, 0.42f)).Reverse()]);
        }

        // Hub and blades are filled as one sketch, in a single faint coat that lets the concrete
        // show through.
        ground.Fill(blades, Warning, 0.42f);
        ground.Stroke(new Sketch().Disc(centre, 1.8f), 0.16f, Warning, 0.42f);

        Vector2 Point(float degrees, float radius) => GroundPainter.Polar(centre, radius, degrees);
    }

    private static void PaintDeck(GroundPainter ground)
    {
        ground.Pave(Area.Yard, new(2.5f, 1.975f, Soot, 0x5A6A7C, 0x556476, 0x607082) { Gap = 0.07f, Round = 0.1f });
        var treads = new Sketch();
        // The treads follow the plates of 2.5 by 1.975 with five rows and five columns to each, as
        // 0.395 and 0.5 are a fifth of those sizes. The first row is moved in by about half a row
        // to keep clear of the joint. Change the spacing along with the plates.
        foreach (var z in GroundPainter.Steps(Area.Yard.Near + 0.2f, Area.Yard.Far, 0.395f))
        {
            foreach (var (column, x) in GroundPainter.Steps(-6.25f, 6.3f, 0.5f).Index())
            {
                // Neighbouring columns slant opposite ways: an even one rises with x, an odd one
                // falls. The column count starts again in each row, so the pattern lines up from
                // row to row.
                var half = new Vector2(0.07f, column % 2 == 0 ? 0.07f : -0.07f);
                treads.Line(new Vector2(x, z) - half, new Vector2(x, z) + half);
            }
        }

        ground.Stroke(treads, 0.05f, 0x8394A6, 0.6f);
        ground.Mottle(Area.Yard, 0xA8602E, 0.3f);
    }
}
