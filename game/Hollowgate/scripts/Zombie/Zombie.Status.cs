/*
 * Runs burning, poison, stun, slowing and freezing as timed routines that share the zombie's
 * moveSpeed, animation speed and particle effects. Their damage goes through TakeDamage, which can
 * kill the zombie in the middle of a routine and stop the others. Flags and counters record what
 * is running, so that overlapping effects know whether to start or to end a visual. ClearStatus
 * sets them back for each new life.
 */
namespace Orvane;

// The status effects. Each is a routine that must be started on the zombie itself, so that its death ends them all.
// Speeds do not combine: whichever effect began or ended last has set the speed.
public sealed partial class Zombie
{
    private const float TickSeconds = 1;
    /// <summary>
    /// A share of the table speed: a zombie with speed 2 walks at 0.3.
    /// </summary>
    private const float SlowArrowFactor = 0.15f;
    private static readonly Wait Tick = Wait.Seconds(TickSeconds);

    public ParticleSystem iceEffect = null!;
    public ParticleSystem fireEffect = null!;
    public ParticleSystem electronEffect = null!;
    public ParticleSystem poisonEffect = null!;
    public ParticleSystem electrocutedEffect = null!;

    public bool isStun;
    public bool isFrozen;
    public bool avataSlow;
    public bool isBurningFire;
    public bool isPoisoned;
    public int poisonStacks;
    public int activeBurns;

    /// <summary>
    /// Filled anew by each overlap query, so one list serves every spread.
    /// </summary>
    private readonly List<Collider> neighbours = [];
    private Routine? freezeRoutine;
    private Routine? slowRoutine;

    /// <summary>A burn that stacks with others.</summary>
    public IEnumerator<Wait?> Burn(float duration, int damagePerTick)
    {
        // Only the first burn starts the flames and only the last one ends them. With two running,
        // the count goes 1, 2, then 1 as one ends, and 0 hides the effect.
        if (activeBurns++ == 0)
            Show(fireEffect);

        foreach (Wait tick in DamageTicks(duration, damagePerTick))
            yield return tick;

        activeBurns = Math.Max(activeBurns - 1, 0);
        if (activeBurns == 0)
            Hide(fireEffect);
    }

    /// <summary>A burn that is ignored while another of its kind runs.</summary>
    public IEnumerator<Wait?> BurnFire(float duration, int damagePerTick)
    {
        if (isBurningFire)
            yield break;

        isBurningFire = true;
        Show(fireEffect);
        foreach (Wait tick in DamageTicks(duration, damagePerTick))
            yield return tick;

        isBurningFire = false;
        // A stacking burn may still be running and needs the same flames.
        if (activeBurns == 0)
            Hide(fireEffect);
    }

    /// <summary>Stacks, and jumps to the zombies nearby when it kills.</summary>
    public IEnumerator<Wait?> Poison(float duration, int damagePerTick, float spreadRange)
    {
        isPoisoned = true;
        poisonStacks++;
        Show(poisonEffect);
        for (float elapsed = 0; elapsed < duration; elapsed += TickSeconds)
        {
            yield return Tick;
            TakeDamage(damagePerTick);
            // The tick that kills has already called StopAllRoutines through Die, but this step is
            // still executing, so the spread has to happen here, before the next yield. A death
            // from any other cause stops this routine while it waits, and nothing spreads.
            if (isDead)
            {
                SpreadPoisonOnDeath(spreadRange, duration, damagePerTick);
                yield break;
            }
        }

        // Each stack runs its own time, so the flag and the effect go only when the last one ends.
        poisonStacks = Math.Max(poisonStacks - 1, 0);
        if (poisonStacks == 0)
        {
            isPoisoned = false;
            Hide(poisonEffect);
        }
    }

    /// <summary>Stuns and hurts. On a zombie that is stunned already it only hurts.</summary>
    public IEnumerator<Wait?> Electron(float duration, int damagePerTick)
    {
        // Remembers whether this run began the stun, since only that run may end it. A second hit
        // during the stun gets false, deals its ticks and leaves speed, flag and effects to the
        // first.
        bool stuns = !isStun;
        if (stuns)
        {
            Log.Info("Electron: zombie bị stun mới");
            isStun = true;
            Halt();
            Show(electrocutedEffect, electronEffect);
        }

        foreach (Wait tick in DamageTicks(duration, damagePerTick))
            yield return tick;

        if (stuns)
        {
            Resume();
            isStun = false;
            Hide(electrocutedEffect, electronEffect);
        }
    }

    /// <summary>
    /// Slows the zombie to a fixed share of its table speed, and is ignored while another such slow
    /// runs. Time is counted in whole ticks, so a duration of 2.5 lasts three seconds.
    /// </summary>
    public IEnumerator<Wait?> AvataSlow(float duration)
    {
        if (avataSlow)
            yield break;

        avataSlow = true;
        moveSpeed = data.speed * SlowArrowFactor;
        for (float elapsed = 0; elapsed < duration; elapsed += TickSeconds)
        {
            if (isDead)
                yield break;
            yield return Tick;
        }

        avataSlow = false;
        if (!isDead)
            moveSpeed = data.speed;
    }

    /// <summary>Freezes the zombie; a second freeze starts the time again.</summary>
    public void Freeze(float time)
    {
        // The old wait must be stopped first, or it would thaw the zombie in the middle of the new
        // freeze.
        freezeRoutine?.Stop();
        freezeRoutine = StartRoutine(StayFrozen(time));
    }

    /// <summary>
    /// Replaces a running slow rather than adding to it: the speed is always worked out from the
    /// table speed, and the time starts again.
    /// </summary>
    public void OnFreezeBoosterActivated(FreezeBoosterEvent e)
    {
        slowRoutine?.Stop();
        slowRoutine = StartRoutine(SlowDown(e.duration, e.speed));
    }

    private IEnumerator<Wait?> StayFrozen(float time)
    {
        isFrozen = true;
        Halt();
        Show(iceEffect);
        yield return Wait.Seconds(time);
        Hide(iceEffect);
        Resume();
        freezeRoutine = null;
        isFrozen = false;
    }

    private IEnumerator<Wait?> SlowDown(float duration, float speedModifier)
    {
        moveSpeed = data.speed * speedModifier;
        yield return Wait.Seconds(duration);
        slowRoutine = null;
        moveSpeed = data.speed;
    }

    /// <summary>
    /// Waits before each hit, so the first damage comes a full tick after the start. Durations
    /// round up: 3 gives three hits, 2.5 also gives three, and 0 gives none.
    /// </summary>
    private IEnumerable<Wait> DamageTicks(float duration, int damagePerTick)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += TickSeconds)
        {
            yield return Tick;
            TakeDamage(damagePerTick);
        }
    }

    private void SpreadPoisonOnDeath(float range, float duration, int damagePerTick)
    {
        Physics.OverlapSphere(Transform.Position, range, LayerMask.Of(BattleTags.Zombie), neighbours);
        foreach (Collider body in neighbours)
        {
            // Living skips the zombie that has just died. Each neighbour gets the full duration
            // and range again, so the poison can go on from one death to the next.
            if (Living(body) is { } other)
                other.StartRoutine(other.Poison(duration, damagePerTick, range));
        }
    }

    private void Halt()
    {
        moveSpeed = 0;
        anim.Speed = 0;
    }

    private void Resume()
    {
        moveSpeed = data.speed;
        anim.Speed = 1;
    }

    /// <summary>
    /// Leaves the speeds alone, because SetInfor sets them itself. The routines must have been
    /// stopped before, or one still running would count down from the cleared counters.
    /// </summary>
    private void ClearStatus()
    {
        Hide(iceEffect, fireEffect, electronEffect, poisonEffect, electrocutedEffect);
        avataSlow = isStun = isFrozen = isBurningFire = isPoisoned = false;
        activeBurns = poisonStacks = 0;
    }
}
