namespace Hollowgate.Content.Modelling;

/// <summary>The bare triangles of one shape in its own space, before it is placed, shaded and painted.</summary>
internal sealed class Surface
{
    private const float NoArea = 1e-14f;

    /// <summary>Three corners for each triangle.</summary>
    public List<Vector3> Corners { get; } = [];

    /// <summary>Joins rings of equally many points, each running from +x towards +z, and leaves the ends open.</summary>
    public static Surface Tube(params Vector3[][] rings)
    {
        var surface = new Surface();
        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var i = 0; i < lower.Length; i++)
            {
                var next = (i + 1) % lower.Length;
                surface.Quad(lower[i], upper[i], upper[next], lower[next]);
            }
        }

        return surface;
    }

    /// <summary>A tube whose convex end rings are closed.</summary>
    public static Surface Loft(params Vector3[][] rings)
    {
        var surface = Tube(rings);
        var (bottom, top) = (rings[0], rings[^1]);
        for (var i = 1; i + 1 < bottom.Length; i++)
        {
            surface.Triangle(bottom[0], bottom[i], bottom[i + 1]);
            surface.Triangle(top[0], top[i + 1], top[i]);
        }

        return surface;
    }

    public static Surface Sheet((float X, float Y)[] outline)
    {
        var surface = new Surface();
        foreach (var (a, b, c) in Outlines.Triangulate(Outlines.CounterClockwise(outline)))
            surface.Triangle(new(a, 0), new(b, 0), new(c, 0));
        return surface;
    }

    public static Surface Prism((float X, float Y)[] outline, float depth)
    {
        var surface = new Surface();
        var points = Outlines.CounterClockwise(outline);
        var z = depth / 2;
        foreach (var (a, b, c) in Outlines.Triangulate(points))
        {
            surface.Triangle(new(a, z), new(b, z), new(c, z));
            surface.Triangle(new(a, -z), new(c, -z), new(b, -z));
        }

        for (var i = 0; i < points.Count; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Count]);
            surface.Quad(new(from, -z), new(to, -z), new(to, z), new(from, z));
        }

        return surface;
    }

    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    // Tips, poles and unbevelled edges are rings whose points coincide; their empty triangles are dropped here.
    private void Triangle(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.Cross(b - a, c - a).LengthSquared() > NoArea)
            Corners.AddRange(a, b, c);
    }
}
