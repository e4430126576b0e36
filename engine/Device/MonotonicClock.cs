namespace Hollowgate.Engine;

/// <summary>Reads the wall clock once, and from then on only adds the time that has really passed.</summary>
internal sealed class MonotonicClock(Application application) : ISteadyClock
{
    private readonly DateTime origin = WallClock.Now - Elapsed(application);

    public DateTime Now => origin + Elapsed(application);

    private static TimeSpan Elapsed(Application application) =>
        application.Settings.Clock?.GetElapsedTime(startingTimestamp: 0) ?? TimeSpan.FromSeconds(application.Clock.SinceLaunch);
}
