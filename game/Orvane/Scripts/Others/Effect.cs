namespace Orvane;

/// <summary>A pooled particle effect that plays when it is taken and hands itself back when its time is up.</summary>
public class Effect : Component
{
    public ParticleSystem? particleSystem;

    /// <summary>Stopping removes the particles at once, where otherwise they would live out their time.</summary>
    public bool clearParticle;

    /// <summary>Seconds for the last particles to fade, once emission has stopped.</summary>
    public float waitToStopTime = 0.5f;
    public EffectType effectType;

    /// <summary>The effect times and returns itself.</summary>
    public bool seftDestroy;

    /// <summary>Seconds of emission.</summary>
    public float waitToDestroyTime;
    public Trail? trail;
    public bool isLoop;

    /// <summary>The scale that the effect goes back to its pool with.</summary>
    public Vector3 rootScale = Vector3.One;

    private Wait waitToStop = null!;
    private Wait? waitToDestroy;

    public EffectType Type => effectType;

    public virtual void SetInfo(Vector3 upDir) => Transform.Rotation = Rotations.FromTo(Vectors.Up, upDir);

    public void WaitAndDestroyEffect() => StartRoutine(StopAndReturn());

    public virtual void DestroyEffect()
    {
        Transform.SetParent(null, keepWorldPose: true);
        Transform.LocalScale = rootScale;
        GameManager.Instance.objectPool.DestroyEffect(effectType, Owner);
    }

    protected override void OnWake()
    {
        waitToStop = Wait.Seconds(waitToDestroyTime);
        waitToDestroy = clearParticle ? null : Wait.Seconds(waitToStopTime);
    }

    protected override void OnEnable()
    {
        if (isLoop || !seftDestroy)
            return;

        trail?.Clear();
        particleSystem?.Play();
        StartRoutine(WaitToDestroy());
    }

    protected override void OnDisable() => StopEmitting();

    protected virtual IEnumerator<Wait?> WaitToDestroy()
    {
        yield return waitToStop;
        if (clearParticle)
            DestroyEffect();
        else
            WaitAndDestroyEffect();
    }

    private IEnumerator<Wait?> StopAndReturn()
    {
        StopEmitting();
        yield return waitToDestroy;
        DestroyEffect();
    }

    private void StopEmitting()
    {
        particleSystem?.Stop(clear: clearParticle);
        trail?.Clear();
    }
}
