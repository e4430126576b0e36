/*
 * Sends its object back to a pool by way of routines, started from OnStart on first use and from
 * OnFastInstantiate on reuse. One waits out the delay; the other polls for the end of sound or
 * particles, then starts the first with zero delay, so both end in Despawn. OnFastDestroy stops
 * whatever still runs once the object is back.
 */
using Lumora.Core.Runtime.Utils;

namespace Lumora.Core.Runtime.Pool;

/// <summary>
/// Returns its object to a pool after a delay, when its particles have died or when its sound has stopped. To work
/// for more than the first use, it needs a pool that notifies its copies.
/// </summary>
public class PoolDespawner : Component, ITemplatePoolItem
{
    /// <summary>
    /// Looked up as a pool's key in the manager. If no pool has this id, one is created with this
    /// very object as its template.
    /// </summary>
    public int targetPoolID;
    public bool despawnDelayed;

    /// <summary>In scaled seconds.</summary>
    public float delay;

    public bool despawnOnParticlesDead;

    /// <summary>Clear the particles on return, and play them again on reuse.</summary>
    public bool resetParticleSystem;

    public bool despawnOnAudioSourceStop;

    /// <summary>
    /// False until OnStart has looked up the components, so StartWatching begins no polling before
    /// then.
    /// </summary>
    private bool needCheck;
    private AudioSource? aSource;
    private ParticleSystem? pSystem;

    public int TargetPoolID
    {
        get => targetPoolID;
        set => targetPoolID = value;
    }

    public bool DespawnDelayed => despawnDelayed;

    public float Delay => delay;

    public bool DespawnOnParticlesDead => despawnOnParticlesDead;

    public bool ResetParticleSystem => resetParticleSystem;

    public bool DespawnOnAudioSourceStop => despawnOnAudioSourceStop;

    private ParticleSystem? ParticlesToReset => despawnOnParticlesDead && resetParticleSystem ? pSystem : null;

    /// <summary>
    /// Either condition is enough when both flags are set. A component that was not found or is
    /// destroyed never counts as finished.
    /// </summary>
    private bool HasFinished =>
        (despawnOnAudioSourceStop && aSource is { IsDestroyed: false, IsPlaying: false })
        || (despawnOnParticlesDead && pSystem is { IsDestroyed: false } && !pSystem.IsAlive(withChildren: true));

    public void OnFastInstantiate()
    {
        StartWatching();
        ParticlesToReset?.Play(withChildren: true);
    }

    public void OnFastDestroy()
    {
        // Without this, a timer left from this use could return the object early in its next one.
        StopAllRoutines();
        ParticlesToReset?.Clear(withChildren: true);
    }

    protected override void OnStart()
    {
        if (despawnOnAudioSourceStop)
            aSource = Owner.GetInChildren<AudioSource>();
        if (despawnOnParticlesDead)
            pSystem = Owner.GetInChildren<ParticleSystem>();
        needCheck = despawnOnAudioSourceStop || despawnOnParticlesDead;
        StartWatching();
    }

    private void StartWatching()
    {
        if (despawnDelayed)
            StartRoutine(Despawn(delay));
        if (needCheck)
            StartRoutine(CheckAlive());
    }

    private IEnumerator<Wait?> Despawn(float seconds)
    {
        yield return Wait.Seconds(seconds);
        // Ends the competing routine, so that the object is not returned twice. No yield follows,
        // so the rest of this one still runs.
        StopAllRoutines();
        if (TemplatePoolManager.IsPresent)
            TemplatePoolManager.GetPool(targetPoolID, Owner, false)?.FastDestroy(Owner);
        else
            Log.Error($"The pool manager is not present in the scene or is disabled, so automatic return cannot work: {Owner.Name}");
    }

    private IEnumerator<Wait?> CheckAlive()
    {
        do
            yield return WaitUtils.Wait1Sec;
        while (!HasFinished);

        StartRoutine(Despawn(0));
    }
}
