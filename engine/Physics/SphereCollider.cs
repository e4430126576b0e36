namespace Hollowgate.Engine;

/// <summary>A sphere; on a stretched object it grows by the largest of the scales.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    private protected override RoundedBox Measure(Vector3 scale) =>
        new(Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}
