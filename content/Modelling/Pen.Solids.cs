namespace Hollowgate.Content.Modelling;

// The closed shapes. Boxes, balls, tori and extrusions are centred on the pen; the others stand on it.
public readonly partial record struct Pen
{
    /// <summary>A centred box: 12 triangles, or 44 with a bevel. <paramref name="taper"/> scales its top face.</summary>
    public Pen Box(float width, float height, float depth, float bevel = 0, float taper = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = MathF.Min(bevel, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        return Draw(Surface.Loft(
            Ring(-half.Y, bevel, 0), Ring(bevel - half.Y, 0, bevel), Ring(half.Y - bevel, 0, bevel), Ring(half.Y, bevel, 0)));

        Vector3[] Ring(float y, float inset, float cut)
        {
            var scale = float.Lerp(1, taper, y / height + 0.5f);
            var (x, z, c) = ((half.X - inset) * scale, (half.Z - inset) * scale, cut * scale);
            return
            [
                new(x, y, z - c), new(x - c, y, z), new(c - x, y, z), new(-x, y, z - c),
                new(-x, y, c - z), new(c - x, y, -z), new(x - c, y, -z), new(x, y, c - z),
            ];
        }
    }

    /// <summary>A box that stands on the pen.</summary>
    public Pen Block(float width, float height, float depth, float bevel = 0, float taper = 1)
    {
        Up(height / 2).Box(width, height, depth, bevel, taper);
        return this;
    }

    public Pen Cylinder(float radius, float height, int sides = 8, float? topRadius = null) =>
        Lathe(sides, (radius, 0), (topRadius ?? radius, height));

    public Pen Cone(float radius, float height, int sides = 8) => Lathe(sides, (radius, 0), (0, height));

    /// <summary>A sphere of 2 x sides x (bands - 1) triangles.</summary>
    public Pen Ball(float radius, int sides = 8, int bands = 5) => Ellipsoid(radius, radius, radius, sides, bands);

    public Pen Ellipsoid(float radiusX, float radiusY, float radiusZ, int sides = 8, int bands = 5)
    {
        Scale(radiusX, radiusY, radiusZ).Lathe(sides, Arc(-90, mesh.Divisions(bands, fewest: 2)));
        return this;
    }

    /// <summary>The upper half of an ellipsoid.</summary>
    public Pen Dome(float radius, float height, int sides = 8, int bands = 3)
    {
        Scale(radius, height, radius).Lathe(sides, Arc(0, mesh.Divisions(bands, fewest: 1)));
        return this;
    }

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public Pen Torus(float radius, float thickness, int sides = 10, int tubeSides = 4)
    {
        var tube = Outlines.Circle(thickness, mesh.Divisions(tubeSides, fewest: 3));
        sides = mesh.Divisions(sides, fewest: 4);
        var rings = tube.Append(tube[0]).Select(point => Circle(radius + point.X, point.Y, sides));
        return Draw(Surface.Tube([.. rings]));
    }

    /// <summary>Spins a profile, given from the bottom up, about the y axis and closes both ends.</summary>
    public Pen Lathe(int sides, params (float Radius, float Y)[] profile)
    {
        sides = mesh.Divisions(sides, fewest: 4);
        return Draw(Surface.Loft([.. profile.Select(point => Circle(point.Radius, point.Y, sides))]));
    }

    /// <summary>A round rod between two points, tapering if it has an <paramref name="endRadius"/>.</summary>
    public Pen Limb(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6)
    {
        Towards(from, to).Cylinder(radius, Vector3.Distance(from, to), sides, endRadius);
        return this;
    }

    /// <summary>A box between two points. Its width lies along x unless the beam itself does.</summary>
    public Pen Beam(Vector3 from, Vector3 to, float width, float depth, float bevel = 0, float taper = 1)
    {
        Towards(from, to).Block(width, Vector3.Distance(from, to), depth, bevel, taper);
        return this;
    }

    /// <summary>Gives an outline in the xy plane, convex or not, a depth along z.</summary>
    public Pen Extrude(float depth, params (float X, float Y)[] outline) => Draw(Surface.Prism(outline, depth));

    /// <summary>A pen at <paramref name="from"/> whose up axis points at <paramref name="to"/>.</summary>
    public Pen Towards(Vector3 from, Vector3 to)
    {
        var up = Vector3.Normalize(to - from);
        var side = MathF.Abs(up.X) < 0.99f ? Vector3.UnitX : -Vector3.UnitY * up.X;
        var forward = Vector3.Normalize(Vector3.Cross(side, up));
        var right = Vector3.Cross(up, forward);
        return Placed(new Matrix4x4(
            right.X, right.Y, right.Z, 0, up.X, up.Y, up.Z, 0, forward.X, forward.Y, forward.Z, 0, from.X, from.Y, from.Z, 1));
    }

    private static Vector3[] Circle(float radius, float y, int sides) =>
        [.. Outlines.Circle(radius, sides).Select(point => new Vector3(point.X, y, point.Y))];

    private static (float Radius, float Y)[] Arc(float fromDegrees, int bands)
    {
        var profile = new (float Radius, float Y)[bands + 1];
        for (var i = 0; i <= bands; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(fromDegrees, 90, (float)i / bands) / 180);
            profile[i] = (cos, sin);
        }

        return profile;
    }
}
