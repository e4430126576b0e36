namespace Orvane;

// The shuriken's bounce from zombie to zombie.
public sealed partial class Bullet
{
    private const float BounceRangeTolerance = 0.001f;

    /// <summary>How many zombies a shuriken hits at most.</summary>
    public int maxBounce = 3;
    public float bounceRange = 5;
    public float shurikenSpeed = 15;

    private int bounceCount;

    /// <summary>Kept across uses of the pooled copy.</summary>
    private bool isFlyingToNext;

    /// <summary>The shuriken is still inside this zombie when its collider comes back on, and must not hit it again.</summary>
    private Zombie? bouncedOff;

    private IEnumerator<Wait?> NinjaAttack(Zombie hitZombie)
    {
        collider.Enabled = false;
        if (++bounceCount >= maxBounce || NearestOtherThan(hitZombie) is not { } next)
        {
            ReturnToPool();
            yield break;
        }

        yield return Wait.NextFrame;

        collider.Enabled = true;
        hasHit = false;
        bouncedOff = hitZombie;
        target = next;
        isFlyingToNext = true;
        Vector3 direction = (next.Transform.Position - Transform.Position).Flat().Normalized();
        Transform.Rotation = Rotations.Euler(90, float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z)), 0);
        rb.Velocity = direction * shurikenSpeed;
    }

    private Zombie? NearestOtherThan(Zombie hitZombie)
    {
        Vector3 from = hitZombie.Transform.Position;
        Physics.OverlapSphere(from, bounceRange, layerZombie, nearby);

        Zombie? nearest = null;
        float shortest = bounceRange + BounceRangeTolerance;
        foreach (Collider body in nearby)
        {
            float distance = Vector3.Distance(from, body.Transform.Position);
            if (distance < shortest && body.Owner.Tag == BattleTags.Zombie && Zombie.Living(body) is { } zombie && zombie != hitZombie)
                (nearest, shortest) = (zombie, distance);
        }

        return nearest;
    }
}
