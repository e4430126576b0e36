namespace Hollowgate.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set; } = 2;

    private protected override RoundedBox Measure(Vector3 scale)
    {
        float radius = Radius * Math.Max(scale.X, scale.Z);
        return new RoundedBox(Vectors.Up * Math.Max(Height * scale.Y / 2 - radius, 0), radius);
    }
}
