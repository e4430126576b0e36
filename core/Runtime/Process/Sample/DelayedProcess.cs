using Lumora.Core.Runtime.Pool;

namespace Lumora.Core.Runtime.Process;

/// <summary>A reusable process that waits for a delay, runs for a duration and then calls an action.</summary>
public abstract class DelayedProcess : Process, IPoolable
{
    private float duration;
    private float delay;
    private bool isDelaying;
    private Action? onCompletedAction;

    /// <summary>Seconds elapsed: of the delay while that lasts, then of the duration.</summary>
    public float t { get; set; }

    /// <summary>The share of the duration that has elapsed. A process of no duration is complete from the start.</summary>
    protected float TimePortion => duration > 0 ? t / duration : 1;

    public override void Update(float dt)
    {
        t += dt;
        if (isDelaying)
        {
            if (t >= delay)
                (t, isDelaying) = (0, false);
        }
        else if (t >= duration)
        {
            Terminate();
        }
        else
        {
            TimeUpdated();
        }
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() => t = 0;

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
        onCompletedAction?.Invoke();
    }

    public virtual void Reset() => t = 0;

    public abstract void TimeUpdated();

    /// <summary>Begins a new use, which must not inherit the follow-ups of the last.</summary>
    protected void SetTiming(float duration, float delay, Action? onCompletedAction)
    {
        this.duration = duration;
        this.delay = delay;
        this.onCompletedAction = onCompletedAction;
        isDelaying = delay > 0;
        Attached.Clear();
    }
}
