using Jitter2.Collision;

namespace Hollowgate.Engine;

/// <summary>A shape at a pose in the world, with the tests between two of them.</summary>
internal readonly struct PlacedShape
{
    private const float AlignmentTolerance = 1e-4f;

    public readonly RoundedBox Shape;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;

    /// <summary>Half the size of the box along the axes that holds the shape.</summary>
    public readonly Vector3 Extent;

    private readonly bool liesAlongAxes;

    public PlacedShape(RoundedBox shape, Vector3 center, Quaternion rotation)
    {
        Shape = shape;
        Center = center;
        Rotation = rotation;
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        Vector3 half = shape.HalfSize;
        Vector3 corner = (Vector4.Abs(axes.X) * half.X + Vector4.Abs(axes.Y) * half.Y + Vector4.Abs(axes.Z) * half.Z).AsVector3();
        Extent = corner + new Vector3(shape.Radius);
        liesAlongAxes = Vector3.DistanceSquared(corner, half) < AlignmentTolerance * AlignmentTolerance;
    }

    public bool Overlaps(in PlacedShape other)
    {
        if (!ComesNear(other, Vector3.Zero))
            return false;
        if (!liesAlongAxes || !other.liesAlongAxes)
            return NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Center, other.Center);

        // The common case, an upright body in an unturned box or a sphere, needs no search: measure the gap between the cores.
        var gap = Vector3.Max(Vector3.Abs(Center - other.Center) - Shape.HalfSize - other.Shape.HalfSize, Vector3.Zero);
        return gap.Length() <= Shape.Radius + other.Shape.Radius;
    }

    /// <summary>Whether the shape touched the other on its way here, and after what share of that way.</summary>
    public bool Crossed(in PlacedShape other, Vector3 travel, out float share)
    {
        share = 0;
        if (travel == Vector3.Zero)
            return Overlaps(other);

        return ComesNear(other, travel)
            && NarrowPhase.Sweep(
                Shape, other.Shape, Rotation, other.Rotation, Center - travel, other.Center, travel, Vector3.Zero,
                out _, out _, out _, out share)
            && share <= 1;
    }

    /// <summary>Whether the ray meets the shape, and after what distance.</summary>
    public bool IsHitBy(Ray ray, out float distance) =>
        NarrowPhase.RayCast(Shape, Rotation, Center, ray.Origin, ray.Direction, out distance, out _);

    private bool ComesNear(in PlacedShape other, Vector3 travel) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - travel / 2 - other.Center), Extent + Vector3.Abs(travel) / 2 + other.Extent);
}
