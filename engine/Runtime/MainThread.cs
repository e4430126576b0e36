namespace Hollowgate.Engine;

/// <summary>Lets a platform service answer on a later frame. Its time also runs at time scale 0 and behind a takeover.</summary>
public static class MainThread
{
    private static readonly AppLocal<PendingCalls> Pending = new(() => new PendingCalls());

    public static void Post(Action action, float delaySeconds = 0)
    {
        FrameClock clock = Application.Current.Clock;
        double due = clock.RealNow + delaySeconds;
        Pending.Value.Add(() => clock.RealNow >= due, action);
    }

    internal static void RunDue() => Pending.Value.RunDue();
}
