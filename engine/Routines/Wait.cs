namespace Hollowgate.Engine;

/// <summary>What a routine yields. A wait keeps nothing of a single use, so any number of routines may share one.</summary>
public class Wait
{
    private Func<bool>? condition;
    private bool unscaled;

    private protected Wait()
    {
    }

    /// <summary>The same as yielding none.</summary>
    public static Wait NextFrame { get; } = new();

    /// <summary>Until the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new() { Phase = RoutinePhase.EndOfFrame };

    /// <summary>Until after the next physics step.</summary>
    public static Wait PhysicsStep { get; } = new() { Phase = RoutinePhase.PhysicsStep };

    /// <summary>The length of a timed wait in seconds, else 0.</summary>
    public float Duration { get; private init; }

    internal RoutinePhase Phase { get; private init; } = RoutinePhase.Frame;

    internal double ClockNow => unscaled ? Time.UnscaledNow : Time.Now;

    /// <summary>Scaled time: it stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait UnscaledSeconds(float seconds) => new() { Duration = seconds, unscaled = true };

    /// <summary>Until the condition holds; it is tested once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new() { condition = condition };

    internal virtual bool IsOver(double begunAt) => condition?.Invoke() ?? ClockNow - begunAt >= Duration;
}
