/*
 * Feeds a focus history, one observation a second, to a fresh watch and compares the run of
 * distinct presences that it reports.
 */
using Hollowgate.Desktop.Hosting;

namespace Hollowgate.Tests.DesktopTests;

public sealed class PresenceWatchTests
{
    // One character a second: '#' while the window has the focus.
    [Theory]
    [InlineData("..########", "Here")]
    [InlineData("#.#.######", "Here")]
    [InlineData("........##", "Here Awaited Here")]
    [InlineData("##......##", "Here Awaited Here")]
    [InlineData("######..##", "Here Away Here")]
    [InlineData("......#..#", "Here Awaited Here Away Here")]
    public void OnlyAPlayerWhoWasThereAfterTheLaunchCanBeAway(string focus, string expected)
    {
        // Focus in the first moments does not yet count as being there: the long loss in
        // "##......##" gives Awaited, while after six focused seconds it gives Away. Focus that
        // ends Awaited counts at once, so the last row goes Away after a single second of it.
        var watch = new PresenceWatch();
        var changes = new List<Presence>();

        for (int second = 0; second < focus.Length; second++)
        {
            Presence presence = watch.Observe(focus[second] == '#', TimeSpan.FromSeconds(second));
            if (changes.Count == 0 || changes[^1] != presence)
                changes.Add(presence);
        }

        Assert.Equal(expected, string.Join(' ', changes));
    }
}
