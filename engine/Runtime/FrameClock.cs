namespace Hollowgate.Engine;

/// <summary>The application's clocks; <see cref="Time"/> is their public face.</summary>
internal sealed class FrameClock
{
    /// <summary>A stall counts as no more than this, so that the game never jumps.</summary>
    private const float LongestFrame = 0.1f;

    private double physicsTime;

    public float Scale { get; set; } = 1;

    public long Frame { get; private set; }

    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    public float RealDelta { get; private set; }

    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    /// <summary>The time of all frames so far, takeovers included.</summary>
    public double RealNow { get; private set; }

    /// <summary>All the time that the host has reported, pauses and stalls included.</summary>
    public double SinceLaunch { get; private set; }

    /// <summary>How far the frame's time lies beyond the last physics step; below 0 after an early one.</summary>
    public float SincePhysicsStep => (float)(Now - physicsTime);

    public void PassRealTime(float seconds) => SinceLaunch += seconds;

    public void BeginFrame(float seconds, bool gameRuns)
    {
        Frame++;
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        UnscaledDelta = gameRuns ? RealDelta : 0;
        Delta = UnscaledDelta * Scale;
        RealNow += RealDelta;
        UnscaledNow += UnscaledDelta;
        Now += Delta;
    }

    /// <param name="evenIfEarly">Takes the next step before its time, unless scaled time stands still.</param>
    public bool TakePhysicsStep(bool evenIfEarly)
    {
        if (physicsTime + Time.PhysicsStep > Now && !(evenIfEarly && Delta > 0))
            return false;

        physicsTime += Time.PhysicsStep;
        return true;
    }
}
