/*
 * Paints lane lines, platform bays, arrows, covers, warning stripes and tracks on the ground,
 * where a Vector2 holds x and z. The usual path is to collect shapes in a Sketch and then hand it
 * to Fill, for solid areas, or Stroke, for lines of a given width. Later paint goes over earlier
 * paint, so the order of those calls matters. Polar and Steps are shared helpers: Steps includes
 * its start and stops at the last whole step that fits. Tracks and Footprints also draw on the
 * painter's random numbers through Between.
 */
using Hollowgate.Content.Battlefield;

namespace Hollowgate.Content.Scenery;

// What people have put on the ground, and the tracks they have left.
internal sealed partial class GroundPainter
{
    /// <summary>
    /// Lane 0 is left out because a border is the left edge of a lane that has another before it,
    /// so five lanes give four borders.
    /// </summary>
    private static readonly float[] LaneBorders =
        [.. Enumerable.Range(1, FieldLayout.LaneCount - 1).Select(lane => FieldLayout.LaneX(lane) - FieldLayout.LaneWidth / 2)];

    /// <summary>Dashed lines between the five lanes, from <paramref name="near"/> to the far end.</summary>
    public void LaneMarks(float near, uint color, float opacity)
    {
        var dashes = new Sketch();
        foreach (var x in LaneBorders)
        {
            // Dashes of 1.4 with gaps of 1.5. Only the start is tested, so the last dash may run
            // past the far end.
            for (var z = near; z < Area.Road.Far; z += 2.9f)
                dashes.Box(new(x - 0.06f, z, x + 0.06f, z + 1.4f), 0.04f);
        }

        Fill(dashes, color, opacity);
    }

    /// <summary>Marks the ten places for platforms, so that the yard is not bare before they are bought.</summary>
    public void Bays(uint shade)
    {
        // Kept in two sketches because the floor is a faint fill and its rim a stroke. Twelve
        // dashes of 15 degrees leave equal gaps, and the steps end at 330 because 360 would repeat
        // the first dash. Both marks stay inside PlatformRadius.
        var (floors, dashes) = (new Sketch(), new Sketch());
        const float Radius = FieldLayout.PlatformRadius - 0.14f;
        for (var slot = 0; slot < FieldLayout.PlatformCount; slot++)
        {
            var place = FieldLayout.PlatformPosition(slot);
            var centre = new Vector2(place.X, place.Z);
            floors.Disc(centre, Radius + 0.1f);
            foreach (var degrees in Steps(0, 330, 30))
                dashes.Line(Polar(centre, Radius, degrees), Polar(centre, Radius, degrees + 15));
        }

        Fill(floors, shade, 0.16f);
        Stroke(dashes, 0.06f, 0xFFFFFF, 0.55f);
    }

    public void Crossing(float z, float depth, uint color, float opacity)
    {
        var stripes = new Sketch();
        // Nine stripes 0.56 wide, one unit apart, reach 4.28 to either side and so stay on the
        // road, which ends at 4.95.
        for (var x = -4; x <= 4; x++)
            stripes.Box(Area.Around(x, z, 0.56f, depth), 0.07f);
        Fill(stripes, color, opacity);
    }

    /// <summary>An arrow that points at the barrier.</summary>
    public void Arrow(float x, float z, uint color, float opacity) => Fill(
        new Sketch().Polygon(
            new(x, z - 1), new(x + 0.42f, z - 0.1f), new(x + 0.12f, z - 0.1f), new(x + 0.12f, z + 1),
            new(x - 0.12f, z + 1), new(x - 0.12f, z - 0.1f), new(x - 0.42f, z - 0.1f)),
        color, opacity);

    public void Manhole(float x, float z, uint metal, uint groove)
    {
        var centre = new Vector2(x, z);
        Fill(new Sketch().Disc(centre, 0.66f), groove);
        // Painted over the larger disc so that a ring of groove colour remains. The shift of 0.03
        // makes that ring 0.11 wide at the near edge and 0.05 at the far one.
        Fill(new Sketch().Disc(centre + new Vector2(0, 0.03f), 0.58f), metal);
        var grooves = new Sketch().Disc(centre, 0.44f);
        for (var i = -1; i <= 1; i++)
            grooves.Line(new(x - 0.26f + Math.Abs(i) * 0.06f, z + i * 0.19f), new(x + 0.26f - Math.Abs(i) * 0.06f, z + i * 0.19f));
        Stroke(grooves, 0.06f, groove);
    }

    public void Grate(Area area, uint metal, uint gap)
    {
        Fill(area, metal, round: 0.06f);
        var (inside, slots) = (area.Inset(0.08f), new Sketch());
        // Stops when a slot no longer fits: a grate 1 deep has 0.84 inside and gets slots at 0,
        // 0.2, 0.4 and 0.6. The 0.08 inset is the solid frame.
        for (var z = inside.Near; z + 0.1f <= inside.Far; z += 0.2f)
            slots.Box(inside with { Near = z, Far = z + 0.11f }, 0.04f);
        Fill(slots, gap);
    }

    /// <summary>Slanted warning stripes along the longer side of an area.</summary>
    public void Hazard(Area area, uint bright, uint dark, float opacity = 1)
    {
        const float Stripe = 0.42f;
        var across = area.Width > area.Depth;
        var (length, breadth) = across ? (area.Width, area.Depth) : (area.Depth, area.Width);
        var stripes = new Sketch();
        // The slant moves a stripe's far side along by the breadth, so that is part of the test
        // and keeps the corners inside the area. An area of 3 by 0.5 gets stripes at 0, 0.84 and
        // 1.68; one no longer than Stripe plus breadth may get none.
        for (var along = 0f; along + Stripe + breadth <= length; along += 2 * Stripe)
            stripes.Polygon(Point(along, 0), Point(along + Stripe, 0), Point(along + Stripe, breadth), Point(along, breadth));
        Fill(area, bright, opacity);
        Fill(stripes, dark, opacity);

        // Turns a distance along the longer side and one across it into x and z. Adding side to
        // along is what gives the 45 degree slant.
        Vector2 Point(float along, float side) =>
            new Vector2(area.Left, area.Near) + (across ? new Vector2(along + side, side) : new(side, along + side));
    }

    /// <summary>The two lines that wheels or runners leave as they weave down the road.</summary>
    public void Tracks(float x, float gauge, float sway, float width, uint color, float opacity)
    {
        // Drawn once, before the query below. That query runs again for each of the two lines, so
        // a random draw inside it would give them different curves.
        var phase = Between(0, MathF.Tau);
        var middle = Steps(Area.Road.Near, Area.Road.Far, 0.5f).Select(z => new Vector2(x + sway * MathF.Sin(z / 4 + phase), z));
        var lines = new Sketch();
        foreach (var offset in new[] { -gauge / 2, gauge / 2 })
            lines.Line([.. middle.Select(point => point + Vector2.UnitX * offset)]);
        Stroke(lines, width, color, opacity);
    }

    public void Footprints(Vector2 from, Vector2 to, uint color, float opacity)
    {
        var prints = new Sketch();
        // The two points must differ, since a zero vector has no direction to normalise.
        var heading = Vector2.Normalize(to - from);
        var foot = new Vector2(heading.Y, -heading.X) * 0.14f;
        foreach (var distance in Steps(0, Vector2.Distance(from, to), 0.55f))
        {
            // Flips before each print, so left and right alternate 0.14 from the line, give or
            // take 30 percent. A walk of 2 units gives four prints, at 0, 0.55, 1.1 and 1.65.
            foot = -foot;
            var heel = from + heading * distance + foot * (1 + Between(-0.3f, 0.3f));
            prints.Line(heel, heel + heading * 0.17f);
        }

        Stroke(prints, 0.15f, color, opacity);
    }

    /// <summary>
    /// CosPi and SinPi count in half turns, hence the division by 180. Zero degrees points along x
    /// and 90 points to the far end.
    /// </summary>
    public static Vector2 Polar(Vector2 centre, float radius, float degrees) =>
        centre + radius * new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    /// <summary>Evenly spaced numbers from <paramref name="from"/> up to <paramref name="to"/>.</summary>
    public static IEnumerable<float> Steps(float from, float to, float step) =>
        Enumerable.Range(0, (int)((to - from) / step) + 1).Select(i => from + i * step);
}
