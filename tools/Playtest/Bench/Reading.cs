/*
 * Serves as both key and label: a value is stored under one of these strings, which Probe also
 * passes from child to parent as a JSON key, and Rounds prints it in a column 36 characters wide.
 * No two may be alike, since adding a name twice throws. Rows follow the order of adding, not of
 * this list.
 */
namespace Hollowgate.Playtest.Bench;

/// <summary>The names of what the probes measure, as the table prints them.</summary>
internal static class Reading
{
    public const string EmptyFirstFrame = "empty window: first frame, ms";
    public const string EmptyFrame = "empty window: median frame, ms";
    public const string EmptyMemory = "empty window: peak memory, MiB";
    public const string Frames = "battle: frames measured";
    public const string Zombies = "battle: zombies alive, median";
    public const string MostZombies = "battle: zombies alive, most";
    public const string Fighters = "battle: soldiers firing, mean";
    public const string Frame = "battle: median frame, ms";
    public const string SlowFrame = "battle: 99th percentile frame, ms";
    public const string SlowestFrame = "battle: slowest frame, ms";
    public const string BytesPerFrame = "battle: allocation a frame, bytes";
    public const string Memory = "battle: peak memory, MiB";
    public const string SimulatedFrame = "no drawing: battle, ms";
    public const string CrowdFrame = "no drawing: 50 zombies, ms";
    public const string HordeFrame = "no drawing: 500 zombies, ms";
    public const string LoadingScreen = "launch: loading screen, ms";
    public const string HomeScreen = "launch: home screen, ms";
    /// <summary>
    /// Taken over 5 seconds after 3 seconds of settling, so that work left from the launch weighs
    /// less.
    /// </summary>
    public const string PausePanelShare = "on the pause panel, % of a core";
    public const string UnfocusedShare = "without the focus, % of a core";
}
