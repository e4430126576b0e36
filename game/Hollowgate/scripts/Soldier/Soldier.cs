namespace Orvane;

/// <summary>A pooled defender. It charges on its platform, is dragged into the field, fights there and walks back.</summary>
public sealed partial class Soldier : Component
{
    public SoldierType type;
    public WorldText tAmmo = null!;

    /// <summary>The muzzle. The shooting box begins here.</summary>
    public Transform pointBullet = null!;
    public int bulletSpeed;
    public float speedMove;
    public Vector3 shootAreaSize = new(1, 1, 8);
    public LayerMask enemyMask;
    public LayerMask allowedDragArea;
    public Animator anim = null!;
    public UnderFoot underFoot = null!;
    public SceneObject cone = null!;

    public Rawsoldier data = null!;
    public int currentAmmo;
    public int maxAmmo;

    /// <summary>Seconds until the next unit of ammunition.</summary>
    public float reloadTime;

    /// <summary>Seconds between two shots.</summary>
    public float shootSpeed;
    public float shootTimer;
    public int damage;
    public int damageBase;
    public bool isDragging;
    public bool charging;
    public bool insideAllowedArea;
    public ISoldierState? currentState;

    /// <summary>The class of the current state, for inspection.</summary>
    public string CurrentState = "";

    public Platform? platform;
    public Transform startPoint = null!;
    public Collider coll = null!;
    public SoldierShoot soldierShoot = null!;

    /// <summary>None for the kinds that fire plain bullets.</summary>
    public ISoldierShootBehavior? shootBehavior;

    private readonly List<Collider> inShootingBox = [];

    /// <summary>Names the tweens that move this soldier.</summary>
    internal string MoveId => field ??= $"Soldier {InstanceId} move";

    /// <summary>Names the tweens that turn this soldier.</summary>
    internal string TurnId => field ??= $"Soldier {InstanceId} turn";

    public void SetInfor()
    {
        data = GameManager.Instance.soldierData.rawsoldiers[(int)type];
        reloadTime = data.reloadtime;
        maxAmmo = data.ammoLimit;
        shootSpeed = shootTimer = data.speed;
        damage = damageBase = data.atk;
        SetAmmo(0);
        tAmmo.Owner.SetActive(false);
        ShowDropGuides(false);
    }

    public void SetPlatform(Platform p)
    {
        platform = p;
        startPoint = p.Transform;
    }

    public void ChangeState(ISoldierState newState)
    {
        currentState?.Exit(this);
        currentState = newState;
        CurrentState = newState.GetType().Name;
        newState.Enter(this);
    }

    /// <summary>The nearest zombie in the shooting box that is neither dead nor frozen.</summary>
    public Zombie? GetBestTarget()
    {
        Vector3 muzzle = pointBullet.Position;
        Physics.OverlapBox(new Bounds(muzzle + Transform.Forward * (shootAreaSize.Z / 2), shootAreaSize), enemyMask, inShootingBox);
        if (inShootingBox.Count == 0)
            Log.Info("no target");

        Zombie? best = null;
        float shortest = float.PositiveInfinity;
        foreach (Collider body in inShootingBox)
        {
            float distance = Vector3.Distance(muzzle, body.Transform.Position);
            if (distance < shortest && Zombie.Living(body) is { isFrozen: false } zombie)
                (best, shortest) = (zombie, distance);
        }

        return best;
    }

    public void SetActiveCollider(bool active)
    {
        coll.Enabled = active;

        // A collider that is switched off does not report leaving what it touched.
        insideAllowedArea &= active;
    }

    internal void SetAmmo(int amount)
    {
        currentAmmo = amount;
        tAmmo.SetNumber(amount);
    }

    /// <summary>The marker underfoot and the shooting cone.</summary>
    internal void ShowDropGuides(bool shown)
    {
        underFoot.Owner.SetActive(shown);
        cone.SetActive(shown);
    }

    internal void StandOnPlatform()
    {
        // A short walk back is over before its turn is, and the rest of the turn would leave the soldier facing backwards.
        Tweens.Kill(TurnId);
        anim.SetBool(AnimatorParameters.IDLE, true);
        Transform.Rotation = Quaternion.Identity;
        Transform.Position = startPoint.Position;
    }

    /// <summary>The way from the muzzle to the target, levelled. Zero when the target stands right above or below it.</summary>
    internal Vector3 LevelAimAt(Zombie target) => (target.Transform.Position - pointBullet.Position).Normalized().Flat().Normalized();

    protected override void OnWake()
    {
        soldierShoot = Owner.Require<SoldierShoot>();
        shootBehavior = type switch
        {
            SoldierType.Shotgun => new ShotgunShootBehavior(),
            SoldierType.Ice => new IceShootBehavior(),
            SoldierType.Ninja => new NinjaShootBehavior(),
            SoldierType.BurstGun => new GrenadeShootBehavior(throwAngle: 60, throwSpeed: 60, gravity: 9.81f, speedMultiplier: 1.75f),
            SoldierType.Fire => new FireShootBehavior(),
            SoldierType.Electro => new ElectroShootBehavior(),
            SoldierType.Poison => new PoisonShootBehavior(),
            SoldierType.Avatar => new AvatarShootBehavior(),
            _ => null,
        };
    }

    protected override void OnEnable()
    {
        coll = Owner.Require<Collider>();
        Subscribe();
        SetInfor();
        SetActiveCollider(false);
    }

    protected override void OnDisable()
    {
        Unsubscribe();

        // Tweens outlive a return to the pool, and would go on to act on this copy's next use.
        Tweens.Kill(MoveId);
        Tweens.Kill(TurnId);
        Tweens.Kill(ResetId);
    }

    protected override void OnUpdate() => currentState?.Update(this);

    protected override void OnTriggerEnter(Collider other) => insideAllowedArea |= allowedDragArea.Contains(other.Owner.Layer);

    protected override void OnTriggerExit(Collider other) => insideAllowedArea &= !allowedDragArea.Contains(other.Owner.Layer);
}
