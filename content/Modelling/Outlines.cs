/*
 * Supplies the corner lists that Pen draws as decals, extrusions and round cross-sections, and the
 * hulls that GroundShadows keeps. Surface passes an outline through CounterClockwise before
 * Triangulate, which relies on that winding to tell convex corners from hollow ones. The sign of
 * Bend settles winding, ears and hull turns alike.
 */
namespace Hollowgate.Content.Modelling;

/// <summary>Flat outlines to extrude or to use as decals, and the plane geometry behind them.</summary>
public static class Outlines
{
    public static (float X, float Y)[] Rectangle(float width, float height) =>
        [(-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2)];

    /// <summary>A regular polygon with a flat side, rather than a corner, towards +x.</summary>
    public static (float X, float Y)[] Circle(float radius, int sides) =>
        [.. Enumerable.Range(0, sides).Select(i => Polar(radius, (i + 0.5f) / sides))];

    /// <summary>
    /// The first tip lies a quarter turn round, at +y, and the radii alternate from there: 5 points
    /// give 10 corners, 36 degrees apart.
    /// </summary>
    public static (float X, float Y)[] Star(float outerRadius, float innerRadius, int points) =>
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? outerRadius : innerRadius, 0.25f + 0.5f * i / points))];

    /// <summary>The smallest convex outline around the points, counter-clockwise.</summary>
    public static Vector2[] Hull(IEnumerable<Vector2> points)
    {
        var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
        // HalfHull walks the whole list before it returns, so the reversal below cannot disturb
        // this half. Each half drops its last point because the other starts there; a single point
        // thus gives an empty hull.
        var lower = HalfHull(sorted);
        sorted.Reverse();
        return [.. lower, .. HalfHull(sorted)];
    }

    internal static List<Vector2> CounterClockwise((float X, float Y)[] outline)
    {
        var points = outline.Select(point => new Vector2(point.X, point.Y)).ToList();
        // Twice the signed area, negative if clockwise: a 2 by 1 rectangle from Rectangle gives 4.
        var area = points.Select((point, i) => Bend(Vector2.Zero, point, points[(i + 1) % points.Count])).Sum();
        if (area < 0)
            points.Reverse();
        return points;
    }

    /// <summary>Cuts a counter-clockwise outline into triangles by clipping one ear after another.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangulate(List<Vector2> outline)
    {
        // A copy, because Prism still needs the whole outline for its sides.
        var left = new List<Vector2>(outline);
        while (left.Count >= 3)
        {
            // If no corner qualifies, the default of 0 clips the first one anyway, so n corners
            // end after n - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (Vector2, Vector2, Vector2) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Corner(i);
            return Bend(a, b, c) > 0 && !left.Any(p =>
                p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0);
        }
    }

    private static IEnumerable<Vector2> HalfHull(List<Vector2> sorted)
    {
        var chain = new List<Vector2>();
        foreach (var point in sorted)
        {
            // Zero is removed too, which drops points along a straight edge.
            while (chain.Count >= 2 && Bend(chain[^2], chain[^1], point) <= 0)
                chain.RemoveAt(chain.Count - 1);
            chain.Add(point);
        }

        return chain.SkipLast(1);
    }

    /// <summary>Positive where the path a, b, c turns left.</summary>
    private static float Bend(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static (float X, float Y) Polar(float radius, float turns)
    {
        var (sin, cos) = float.SinCosPi(2 * turns);
        return (radius * cos, radius * sin);
    }
}
