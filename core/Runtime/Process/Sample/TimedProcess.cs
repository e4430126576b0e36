namespace Lumora.Core.Runtime.Process;

/// <summary>Runs for a fixed time. Derive and override <see cref="TimeUpdated"/> to act on its progress.</summary>
public class TimedProcess(float duration) : Process
{
    /// <summary>Seconds elapsed.</summary>
    public float t { get; set; }

    /// <summary>The share of the duration that has elapsed. A process of no duration is complete from the start.</summary>
    public float TimePortion => duration > 0 ? t / duration : 1;

    public override void Update(float dt)
    {
        t += dt;
        if (t >= duration)
            Terminate();
        else
            TimeUpdated();
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() { }

    public override void OnTerminate()
    {
        t = duration;
        TimeUpdated();
    }

    public virtual void TimeUpdated() { }
}
