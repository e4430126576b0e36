namespace Hollowgate.Content.Effects;

/// <summary>Turns its object steadily, for looks only.</summary>
internal sealed class Spinner : Component
{
    /// <summary>In the parent's axes.</summary>
    public Vector3 Axis { get; set; } = Vectors.Up;

    public float DegreesPerSecond { get; set; }

    protected override void OnUpdate() => Transform.LocalRotation =
        Quaternion.Normalize(Rotations.AboutAxis(Axis, DegreesPerSecond * Time.Delta) * Transform.LocalRotation);
}
