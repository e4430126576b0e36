namespace Orvane;

/// <summary>Keeps a projectile's nose pointing the way it flies.</summary>
public sealed class AlignToVelocityWithMove : Component
{
    public RigidBody? rb;
    public float minSpeed = 0.01f;

    protected override void OnPhysicsStep()
    {
        if (rb is not null && rb.Velocity.LengthSquared() > minSpeed * minSpeed)
            rb.MoveRotation(Rotations.LookAlong(rb.Velocity));
    }
}
