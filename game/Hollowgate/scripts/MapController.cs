/*
 * Acts as the battlefield's switchboard: other code calls it to change platforms, buy slots or
 * barrier pieces together, while it listens only for OnHomeEvent itself. The barrier's pieces go
 * through a cycle: OnWake records where they stand, Explode throws them about and ResetBarriers
 * puts them back. For a new city, ResetPlatforms and ResetBuySlots restore the field, and both
 * rely on soldiers and profile having been reset beforehand.
 */
namespace Orvane;

/// <summary>Holds the battlefield's platforms, buy slots, barrier and scenery, and acts on all of a kind at once.</summary>
public sealed class MapController : Component
{
    public const float WalkSpeed = 6;

    private const float HurrySpeed = 15;
    private const float HideSlotsDelay = 0.5f;
    private static readonly Wait FreezeVisualTime = Wait.Seconds(5);

    /// <summary>The platform of slot 0 comes first.</summary>
    public List<Platform> allPlatforms = [];
    public Barrier barrier = null!;
    public List<BarrierPiece> barriers = [];
    public float minForce = 4;
    public float maxForce = 10;
    public float torqueForce = 5;
    public List<BuySlot> listBuySlot = [];
    public MapManager mapManager = null!;
    public SceneObject slowVFX = null!;
    public bool isFreezeBoosterRunning;

    /// <summary>
    /// Matched to barriers by index, as are the rotations, so that list must not grow or change
    /// order after OnWake.
    /// </summary>
    private List<Vector3> initialPositions = [];
    private List<Quaternion> initialRotations = [];

    /// <summary>
    /// Hides the reload bars, which each platform shows again on PlayGameEvent.
    /// </summary>
    public void ResetGame() => allPlatforms.ForEach(platform => platform.FillObj.SetActive(false));

    /// <summary>
    /// Reaches only soldiers standing on a platform at the time of the call; one placed later keeps
    /// its own speed.
    /// </summary>
    public void UpSpeedSoldierBack() => SetWalkSpeed(HurrySpeed);

    public void UnSpeedSoldierBack() => SetWalkSpeed(WalkSpeed);

    public void ShowArrowPlatform() => allPlatforms.ForEach(platform => platform.arrow.SetActive(true));

    public void HideArrowPlatform() => allPlatforms.ForEach(platform => platform.arrow.SetActive(false));

    public void HideBuySlots() => listBuySlot.ForEach(slot => slot.Owner.SetActive(false));

    /// <summary>Bursts the barrier: every piece flies off and spins, and none is pushed into the ground.</summary>
    public void Explode()
    {
        foreach (BarrierPiece piece in barriers)
        {
            // Must come before the impulses, because a kinematic body does not respond to them.
            piece.Explode();
            Vector3 direction = Chance.Looks.OnUnitSphere();
            float force = Chance.Looks.Range(minForce, maxForce);
            // Mirrors a downward direction upward and keeps its length: (0.6, -0.8, 0) with force
            // 5 gives an impulse of (3, 4, 0).
            piece.rb.AddImpulse(direction with { Y = MathF.Abs(direction.Y) } * force);
            piece.rb.AddTorqueImpulse(Chance.Looks.InsideUnitSphere() * torqueForce);
        }
    }

    public void ResetBarriers()
    {
        for (int i = 0; i < barriers.Count; i++)
        {
            barriers[i].Transform.Position = initialPositions[i];
            barriers[i].Transform.Rotation = initialRotations[i];
            barriers[i].Reset();
        }
    }

    public IEnumerator<Wait?> PlaySlowVFX()
    {
        slowVFX.SetActive(true);
        isFreezeBoosterRunning = true;
        yield return FreezeVisualTime;
        slowVFX.SetActive(false);
        isFreezeBoosterRunning = false;
    }

    /// <summary>For a new city, after the soldiers have gone back to their pools: only the first platform stays.</summary>
    public void ResetPlatforms()
    {
        // Show gives a pistol only to a platform without a soldier, so a reference left here would
        // keep the old one.
        foreach (Platform platform in allPlatforms.Take(1))
            platform.Show();
        foreach (Platform platform in allPlatforms.Skip(1))
        {
            platform.Owner.SetActive(false);
            // Drops the reference only; the soldier itself must already be in its pool.
            platform.soldier = null;
        }
    }

    public void ResetBuySlots()
    {
        foreach (BuySlot slot in listBuySlot)
        {
            slot.unlocked = false;
            // Works unlocked out again from the profile, so the price tags come back only if the
            // profile's slots were cleared first.
            slot.SetInfor();
        }

        // The tags just shown are hidden again after half a second.
        Tweens.After(HideSlotsDelay, HideBuySlots).For(this);
    }

    /// <summary>
    /// The poses must be taken while the barrier is still whole, since ResetBarriers has no other
    /// record of them.
    /// </summary>
    protected override void OnWake()
    {
        initialPositions = barriers.ConvertAll(piece => piece.Transform.Position);
        initialRotations = barriers.ConvertAll(piece => piece.Transform.Rotation);
    }

    protected override void OnEnable() => EventManager.Instance.AddListener<OnHomeEvent>(OnHomeCallBack);

    protected override void OnDisable() => EventManager.Instance.RemoveListener<OnHomeEvent>(OnHomeCallBack);

    protected override void OnStart() => slowVFX.SetActive(false);

    private void OnHomeCallBack(OnHomeEvent e) => ResetGame();

    private void SetWalkSpeed(float speed)
    {
        foreach (Platform platform in allPlatforms)
            platform.soldier?.speedMove = speed;
    }
}
