using Jitter2.Collision;

namespace Hollowgate.Engine;

/// <summary>A shape at a pose in the world, with the tests between two of them.</summary>
internal readonly struct PlacedShape
{
    public readonly RoundedBox Shape;
    public readonly Vector3 Center;
    public readonly Quaternion Rotation;

    /// <summary>Half the size of the box along the axes that holds the shape.</summary>
    public readonly Vector3 Extent;

    public PlacedShape(RoundedBox shape, Vector3 center, Quaternion rotation)
    {
        Shape = shape;
        Center = center;
        Rotation = rotation;
        var axes = Matrix4x4.CreateFromQuaternion(rotation);
        Vector4 corner = Vector4.Abs(axes.X) * shape.HalfSize.X + Vector4.Abs(axes.Y) * shape.HalfSize.Y + Vector4.Abs(axes.Z) * shape.HalfSize.Z;
        Extent = corner.AsVector3() + new Vector3(shape.Radius);
    }

    public bool Overlaps(in PlacedShape other) =>
        ComesNear(other, Vector3.Zero)
        && (Contains(other.Center) || NarrowPhase.Overlap(Shape, other.Shape, Rotation, other.Rotation, Center, other.Center));

    /// <summary>Whether the shape touched the other on its way here, and after what share of that way.</summary>
    public bool Crossed(in PlacedShape other, Vector3 travel, out float share)
    {
        share = 0;
        if (travel == Vector3.Zero)
            return Overlaps(other);

        return ComesNear(other, travel)
            && NarrowPhase.Sweep(
                Shape, other.Shape, Rotation, other.Rotation, Center - travel, other.Center, travel, Vector3.Zero, out _, out _, out _, out share)
            && share <= 1;
    }

    /// <summary>Whether the ray meets the shape, and after what distance.</summary>
    public bool IsHitBy(Ray ray, out float distance) =>
        NarrowPhase.RayCast(Shape, Rotation, Center, ray.Origin, ray.Direction, out distance, out _);

    private bool Contains(Vector3 point) => Shape.Contains(Vector3.Transform(point - Center, Quaternion.Conjugate(Rotation)));

    private bool ComesNear(in PlacedShape other, Vector3 travel) =>
        Vector3.LessThanOrEqualAll(Vector3.Abs(Center - travel / 2 - other.Center), Extent + Vector3.Abs(travel) / 2 + other.Extent);
}
