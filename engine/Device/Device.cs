namespace Hollowgate.Engine;

/// <summary>
/// The machine's hardware. A host that has more than a desktop does says so through <see cref="Services"/>;
/// otherwise the answers are a desktop's: nothing to shake, the window for a display, and a monotonic clock.
/// </summary>
public static class Device
{
    private static readonly NoMotor Motionless = new();
    private static readonly WindowDisplay Window = new();
    private static readonly AppLocal<MonotonicClock> Monotonic = new(() => new MonotonicClock(Application.Current));

    public static HostKind Host => Application.Current.Settings.Host;

    public static IVibrator Vibrator => Services.Find<IVibrator>() ?? Motionless;

    public static IHaptics Haptics => Services.Find<IHaptics>() ?? Motionless;

    public static IDisplay Display => Services.Find<IDisplay>() ?? Window;

    public static ISteadyClock SteadyClock => Services.Find<ISteadyClock>() ?? Monotonic.Value;
}
