/*
 * Collects SVG path data for flat outlines, in ground units where a vector's Y is depth. The shape
 * methods add whole outlines to one shared buffer and return the same sketch, so calls chain and
 * nothing is taken back. GroundPainter writes the result of ToString into a single path element.
 */
using System.Globalization;
using System.Text;

namespace Hollowgate.Content.Scenery;

/// <summary>Outlines on the ground that are painted in one go. Where they overlap they merge, and thousands stay cheap.</summary>
internal sealed class Sketch
{
    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    private readonly StringBuilder path = new();

    public Sketch Box(Area area, float round = 0)
    {
        if (area.Width <= 0 || area.Depth <= 0)
            return this;

        var (left, near, right, far) = area;
        // The radius stops at half the shorter side, so that corners cannot overlap: a 2 by 1 box
        // with a round of 0.8 gets 0.5.
        var r = MathF.Min(round, MathF.Min(area.Width, area.Depth) / 2);
        if (r == 0)
            return Polygon(new(left, near), new(right, near), new(right, far), new(left, far));

        return Step('M', left + r, near)
            .Step('H', right - r).Step('Q', right, near, right, near + r)
            .Step('V', far - r).Step('Q', right, far, right - r, far)
            .Step('H', left + r).Step('Q', left, far, left, far - r)
            .Step('V', near + r).Step('Q', left, near, left + r, near).Step('Z');
    }

    /// <summary>
    /// Two half ellipses, because SVG drops an arc that ends where it starts. With a radiusX of 3
    /// they run 6 to the right and 6 back.
    /// </summary>
    public Sketch Oval(Vector2 centre, float radiusX, float radiusZ) =>
        Step('M', centre.X - radiusX, centre.Y)
            .Step('a', radiusX, radiusZ, 0, 1, 1, 2 * radiusX, 0).Step('a', radiusX, radiusZ, 0, 1, 1, -2 * radiusX, 0).Step('Z');

    public Sketch Disc(Vector2 centre, float radius) => Oval(centre, radius, radius);

    public Sketch Polygon(params ReadOnlySpan<Vector2> points) => Line(points).Step('Z');

    public Sketch Line(params ReadOnlySpan<Vector2> points)
    {
        for (var i = 0; i < points.Length; i++)
            Step(i == 0 ? 'M' : 'L', points[i].X, points[i].Y);
        return this;
    }

    /// <summary>A polygon with every corner rounded away.</summary>
    public Sketch Blob(params ReadOnlySpan<Vector2> points)
    {
        // The points only pull the curve, which passes through the middle of each edge. At least
        // one point is needed.
        var start = (points[^1] + points[0]) / 2;
        Step('M', start.X, start.Y);
        for (var i = 0; i < points.Length; i++)
        {
            var end = (points[i] + points[(i + 1) % points.Length]) / 2;
            Step('Q', points[i].X, points[i].Y, end.X, end.Y);
        }

        return Step('Z');
    }

    /// <summary>The sketch as SVG path data.</summary>
    public override string ToString() => path.ToString();

    private Sketch Step(char command, params ReadOnlySpan<float> numbers)
    {
        // The space after each number keeps it apart from the next.
        path.Append(command);
        foreach (var number in numbers)
            path.Append(Invariant, $"{MathF.Round(number, 3)} ");
        return this;
    }
}
