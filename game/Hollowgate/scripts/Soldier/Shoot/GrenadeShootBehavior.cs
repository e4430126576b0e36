namespace Orvane;

/// <summary>Lobs a grenade in an arc.</summary>
/// <param name="throwAngle">Degrees above the horizontal.</param>
/// <param name="throwSpeed">For leading the target, and for the direct throw when no arc reaches it.</param>
/// <param name="gravity">What the arc is worked out for.</param>
/// <param name="speedMultiplier">How many times faster than under that gravity the same arc is flown.</param>
public sealed class GrenadeShootBehavior(float throwAngle, float throwSpeed, float gravity, float speedMultiplier)
    : ISoldierShootBehavior
{
    private const float SlowestLeadSpeed = 0.01f;
    private const float ShortestThrow = 0.001f;
    private const float DirectThrowLift = 5;
    private const float NoVelocity = 1e-10f;

    public void Shoot(Soldier soldier, Zombie? target)
    {
        Vector3 muzzle = soldier.pointBullet.Position;
        if (target is null || GameManager.Instance.objectPool.InstatiateBullet(BulletType.GrenadeLauncher, muzzle) is not { } grenade)
            return;

        grenade.damage = soldier.damage;
        Vector3 targetVelocity = target.Owner.Get<RigidBody>()?.Velocity ?? Vector3.Zero;
        Vector3 aim = PredictTargetPosition(muzzle, target.Transform.Position, targetVelocity);
        Vector3 velocity = CalculateLaunchVelocity(muzzle, aim, throwAngle);
        if (velocity.LengthSquared() < NoVelocity)
            velocity = (aim - muzzle).Normalized() * throwSpeed + Vectors.Up * DirectThrowLift;

        grenade.rb.IsKinematic = false;
        grenade.rb.UseGravity = false;
        grenade.rb.Velocity = velocity * speedMultiplier;
        grenade.StartRoutine(ApplyCustomGravity(grenade.rb, gravity, speedMultiplier));
        soldier.soldierShoot.ConsumeAmmo(1);
    }

    public Vector3 PredictTargetPosition(Vector3 shooterPos, Vector3 targetPos, Vector3 targetVelocity) =>
        targetPos + targetVelocity * ((targetPos - shooterPos).Flat().Length() / Math.Max(throwSpeed, SlowestLeadSpeed));

    /// <summary>The velocity of the parabola that leaves at this angle and meets the target; zero when there is none.</summary>
    public Vector3 CalculateLaunchVelocity(Vector3 startPos, Vector3 targetPos, float angleDeg)
    {
        float pull = gravity > 0 ? gravity : MathF.Abs(Physics.Gravity.Y);
        float angle = float.DegreesToRadians(angleDeg);
        (float sin, float cos) = MathF.SinCos(angle);
        Vector3 way = targetPos - startPos;
        float distance = way.Flat().Length();
        if (distance <= ShortestThrow)
            return Vector3.Zero;

        // The target lies on or above the line of the launch angle.
        float denominator = 2 * (cos * cos) * (distance * MathF.Tan(angle) - way.Y);
        if (denominator <= 0)
            return Vector3.Zero;

        float squaredSpeed = pull * (distance * distance) / denominator;
        if (squaredSpeed <= 0)
            return Vector3.Zero;

        float speed = MathF.Sqrt(squaredSpeed);
        return way.Flat().Normalized() * speed * cos + Vectors.Up * speed * sin;
    }

    // An arc keeps its shape at k times the speed under k squared times the gravity.
    private static IEnumerator<Wait?> ApplyCustomGravity(RigidBody rb, float gravity, float speedMultiplier)
    {
        while (!rb.IsDestroyed)
        {
            rb.AddForce(-Vectors.Up * gravity * rb.Mass * speedMultiplier * speedMultiplier);
            yield return Wait.PhysicsStep;
        }
    }
}
