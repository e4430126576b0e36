namespace Hollowgate.Playtest.Monkeys;

/// <summary>The record of a monkey run: its clock, its last actions, and a tally of what it has done and seen.</summary>
internal sealed class Journal
{
    private const int ActionsKept = 40;

    private readonly Queue<string> lastActions = [];
    private readonly SortedDictionary<string, SortedDictionary<string, int>> tally = [];
    private long frames;

    /// <summary>Game time over all sittings. Pauses and the length of stalls do not count.</summary>
    public double Seconds => frames * (double)GameRun.FrameTime;

    /// <summary>How often each control has been aimed at, by its name.</summary>
    public Dictionary<string, int> Presses { get; } = [];

    public IEnumerable<string> LastActions => lastActions;

    public IEnumerable<string> Tally =>
        tally.Select(group => $"{group.Key}: {string.Join(", ", group.Value.Select(entry => $"{entry.Key} {entry.Value}"))}");

    public void CountFrame() => frames++;

    public void Note(string group, string what, string detail = "")
    {
        tally.TryAdd(group, []);
        tally[group][what] = tally[group].GetValueOrDefault(what) + 1;

        lastActions.Enqueue($"{Seconds,9:F2} s  {group}: {what} {detail}".TrimEnd());
        if (lastActions.Count > ActionsKept)
            lastActions.Dequeue();
    }
}
