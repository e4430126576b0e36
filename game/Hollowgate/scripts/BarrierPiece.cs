namespace Orvane;

/// <summary>One piece of the barrier's body: fixed in place until the barrier bursts.</summary>
public sealed class BarrierPiece : Component
{
    public RigidBody rb = null!;

    public void Explode()
    {
        rb.IsKinematic = false;
        rb.UseGravity = true;
    }

    public void Reset()
    {
        rb.Velocity = rb.AngularVelocity = Vector3.Zero;
        rb.IsKinematic = true;
        rb.UseGravity = false;
    }
}
