namespace Hollowgate.Engine;

/// <summary>The device's date and time. Unlike game time it never stands still.</summary>
public static class WallClock
{
    private static readonly DateTime SimulatedLaunch = new(2025, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    public static DateTime UtcNow =>
        Application.Current.Settings.Clock?.GetUtcNow().UtcDateTime
        ?? SimulatedLaunch.AddSeconds(Application.Current.Clock.SinceLaunch);

    /// <summary>The local date and time.</summary>
    public static DateTime Now =>
        Application.Current.Settings.Clock?.GetLocalNow().DateTime ?? DateTime.SpecifyKind(UtcNow, DateTimeKind.Unspecified);
}
