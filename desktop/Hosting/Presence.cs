namespace Hollowgate.Desktop.Hosting;

/// <summary>Where the player is, as far as the window can tell.</summary>
internal enum Presence
{
    Here,

    /// <summary>Has not come to the window since the launch. The game waits, but is not told of a pause.</summary>
    Awaited,

    /// <summary>Was here and has left: the application is paused.</summary>
    Away,
}
