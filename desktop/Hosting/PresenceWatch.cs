namespace Hollowgate.Desktop.Hosting;

/// <summary>
/// Tells a player who leaves from one who has yet to arrive. A window manager may give a new window its focus late, or
/// more than once, and the game must not take that for a return: it answers a return with an ad.
/// </summary>
internal sealed class PresenceWatch
{
    /// <summary>About as long as the game takes to load. It goes on loading with or without the focus.</summary>
    private static readonly TimeSpan LaunchLength = TimeSpan.FromSeconds(5);

    private bool hasArrived;

    public Presence Observe(bool hasFocus, TimeSpan sinceLaunch)
    {
        if (sinceLaunch < LaunchLength)
            return Presence.Here;

        hasArrived |= hasFocus;
        if (hasFocus)
            return Presence.Here;

        return hasArrived ? Presence.Away : Presence.Awaited;
    }
}
