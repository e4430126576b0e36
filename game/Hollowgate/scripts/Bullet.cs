/*
 * Carries a pooled shot from launch to hit or miss. OnEnable readies the copy for each use, then
 * either OnTriggerEnter finds a living zombie and Hit applies the effect of the bullet's type, or
 * OnUpdate withdraws the shot once HasMissed says so. Both paths end in ReturnToPool, except that
 * a shuriken which hits is handed to the NinjaAttack routine, which sends it on or returns it
 * itself. The hasHit flag ties these together: it closes the bullet to further touches until that
 * routine or the next use clears it.
 */
namespace Orvane;

/// <summary>A pooled projectile. It does what its kind does to the first zombie that it touches.</summary>
public sealed partial class Bullet : Component
{
    private const float FreezeSeconds = 3;
    private const float BurnSeconds = 2;
    private const float PoisonSeconds = 3;
    private const float PoisonSpreadRange = 3;
    private const float StunSeconds = 3;
    private const float SlowSeconds = 3;

    /// <summary>Longer than any shot needs. It ends the flight of one that neither hits nor leaves the field.</summary>
    private const float LongestFlight = 10;

    public BulletType type;
    public float explosionRadius = 3;
    public float electronRadius = 5;
    public float avataExploRadius;
    public LayerMask layerZombie;
    /// <summary>
    /// Seconds until a shotgun's shot counts as missed, in place of LongestFlight.
    /// </summary>
    public float shotgunLifeTime = 3;

    /// <summary>A bullet that leaves this box has missed.</summary>
    public Bounds? airspace;

    public int damage;
    public RigidBody rb = null!;
    public Zombie? target;

    /// <summary>
    /// Shared by every area query of this bullet, the shuriken's search included, so the results
    /// must be used up before the next query.
    /// </summary>
    private readonly List<Collider> nearby = [];
    private Collider collider = null!;
    private bool hasHit;
    private float lifeTimer;

    // Taken back rather than left to fly on: a missed shot would otherwise stay in flight, and out of its pool, for ever.
    private bool HasMissed =>
        lifeTimer >= (type == BulletType.Shotgun ? shotgunLifeTime : LongestFlight) || airspace?.Contains(Transform.Position) == false;

    public void SetDamage(int dmg) => damage = dmg;

    protected override void OnWake()
    {
        rb = Owner.Require<RigidBody>();
        collider = Owner.Require<Collider>();
    }

    /// <summary>
    /// Runs at each use of the pooled copy. The collider must come back on here because NinjaAttack
    /// switches it off before it returns a shuriken to the pool.
    /// </summary>
    protected override void OnEnable()
    {
        hasHit = false;
        bounceCount = 0;
        lifeTimer = 0;
        collider.Enabled = true;
    }

    protected override void OnDisable()
    {
        // A bouncedOff left over from the last use would let the bullet pass through that zombie.
        target = bouncedOff = null;
        hasHit = false;
    }

    protected override void OnUpdate()
    {
        // Counts the whole use: a bounce does not restart it, so all of a shuriken's hops share
        // one LongestFlight.
        lifeTimer += Time.Delta;
        // A shuriken on its way to a zombie that has died meanwhile is withdrawn at once.
        if (isFlyingToNext && target is null or { isDead: true })
        {
            rb.Velocity = Vector3.Zero;
            ReturnToPool();
        }
        else if (HasMissed)
        {
            ReturnToPool();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (hasHit)
            return;

        if (other.Owner.Tag == BattleTags.Zombie && Zombie.Living(other) is { } zombie && zombie != bouncedOff)
        {
            hasHit = true;
            Hit(zombie);
            // NinjaAttack decides when a shuriken goes back, so returning it here would cut off
            // its bounces.
            if (type != BulletType.Ninja)
                ReturnToPool();
        }
        else if (type == BulletType.GrenadeLauncher && other.Owner.Tag == BattleTags.Ground)
        {
            hasHit = true;
            Explode();
            ReturnToPool();
        }
    }

    private void Hit(Zombie zombie)
    {
        // The range follows the order of the enum's values, so an avatar kind declared outside
        // these two would not be logged.
        if (type is >= BulletType.AvatarNormal and <= BulletType.AvatarExplosion)
            Log.Info(type == BulletType.AvatarNormal ? "Avatar normal" : Enum.GetName(type)!);

        switch (type)
        {
            case BulletType.Pistol or BulletType.Shotgun:
                zombie.PlayEffectBloodSplat();
                zombie.TakeDamage(damage);
                break;
            case BulletType.Submachine or BulletType.Rifle or BulletType.Sniper or BulletType.MachineGun or BulletType.AvatarNormal:
                zombie.TakeDamage(damage);
                break;
            case BulletType.Ice:
                zombie.TakeDamage(damage);
                zombie.Freeze(FreezeSeconds);
                break;
            case BulletType.Ninja:
                zombie.TakeDamage(damage);
                // The zombie just hit may be the target and may have died of it. With the flag
                // still set, OnUpdate would withdraw the shuriken while NinjaAttack waits a frame
                // to send it on.
                isFlyingToNext = false;
                StartRoutine(NinjaAttack(zombie));
                break;
            case BulletType.GrenadeLauncher:
                // The zombie touched gets no damage of its own here; it is hurt as one of those
                // within the blast.
                Explode();
                break;
            case BulletType.Fire:
                zombie.TakeDamage(damage);
                // The routine runs on the zombie, since the bullet goes back to its pool right
                // after this hit.
                zombie.StartRoutine(zombie.BurnFire(BurnSeconds, damage));
                break;
            case BulletType.Electro:
                Electron();
                break;
            case BulletType.Poison:
                zombie.StartRoutine(zombie.Poison(PoisonSeconds, damage, PoisonSpreadRange));
                break;
            case BulletType.AvatarSlow:
                zombie.TakeDamage(damage);
                zombie.StartRoutine(zombie.AvataSlow(SlowSeconds));
                break;
            case BulletType.AvatarBurn:
                zombie.TakeDamage(damage);
                zombie.StartRoutine(zombie.Burn(BurnSeconds, damage));
                break;
            case BulletType.AvatarExplosion:
                AvataExplode();
                LeaveSmoke();
                break;
        }
    }

    private void Explode()
    {
        DamageAllWithin(explosionRadius);
        LeaveSmoke();
    }

    private void AvataExplode() => DamageAllWithin(avataExploRadius);

    private void Electron()
    {
        Log.Info("class bullet + Electron");
        Physics.OverlapSphere(Transform.Position, electronRadius, layerZombie, nearby);
        foreach (Collider body in nearby)
        {
            if (Zombie.Living(body) is { } zombie)
                zombie.StartRoutine(zombie.Electron(StunSeconds, damage));
        }
    }

    /// <summary>
    /// Distance does not weaken the blast: the full damage goes to a zombie at the edge as to one
    /// at the centre.
    /// </summary>
    private void DamageAllWithin(float radius)
    {
        Physics.OverlapSphere(Transform.Position, radius, layerZombie, nearby);
        foreach (Collider body in nearby)
            Zombie.Living(body)?.TakeDamage(damage);
    }

    private void LeaveSmoke() => GameManager.Instance.objectPool.InstantiateEff(EffectType.smoke, Transform.Position);

    private void ReturnToPool() => GameManager.Instance.objectPool.DestroyBullet(type, Owner);
}
