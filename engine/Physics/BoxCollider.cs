namespace Hollowgate.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override RoundedBox Measure(Vector3 scale) => new(Size * scale / 2, 0);
}
