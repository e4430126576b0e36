namespace Hollowgate.Engine;

/// <summary>Game time, in seconds. It stands still while the application is paused or taken over.</summary>
public static class Time
{
    /// <summary>The scaled time that one physics step covers.</summary>
    public const float PhysicsStep = 0.02f;

    /// <summary>How fast scaled time runs, from the next frame on; 0 pauses the game.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(value, 0);
    }

    /// <summary>The number of the current frame.</summary>
    public static long Frame => Clock.Frame;

    /// <summary>The scaled time of this frame.</summary>
    public static float Delta => Clock.Delta;

    public static float UnscaledDelta => Clock.UnscaledDelta;

    /// <summary>Scaled time since the application started.</summary>
    public static double Now => Clock.Now;

    public static double UnscaledNow => Clock.UnscaledNow;

    private static FrameClock Clock => Application.Current.Clock;
}
