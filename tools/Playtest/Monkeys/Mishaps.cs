using Hollowgate.Content;
using Hollowgate.StandIns;
using Tavrin.Ads;

namespace Hollowgate.Playtest.Monkeys;

/// <summary>What goes wrong around the game. It strikes between any two frames, so also in the middle of a touch.</summary>
internal sealed class Mishaps(GameRun run, RandomSource dice, Journal journal, Watchdog watchdog)
{
    private const string Group = "mishaps";

    // The average seconds from one mishap of a kind to the next, and the average length of those that last.
    private const float BetweenPauses = 40;
    private const float BetweenStalls = 10;
    private const float BetweenRestarts = 400;
    private const float BetweenOutages = 90;
    private const float OutageLength = 3;
    private const float BetweenAdTroubles = 90;
    private const float AdTroubleLength = 45;

    /// <summary>Longer than the game waits before it greets a returning player with an ad.</summary>
    private const float LongestAbsence = 3 * ServiceObjects.AppOpenSpacingSeconds;

    private const float LongestStall = 3;

    private bool isHeldOff;

    private static ServiceSettings Settings => LocalServices.Settings;

    private static bool AdsFail => Settings.DisplayFails || Settings.NoFill.Count > 0;

    public void Strike()
    {
        if (isHeldOff)
            return;

        if (dice.AboutEvery(Settings.Network == NetworkMode.Online ? BetweenOutages : OutageLength))
            SwitchNetwork();

        if (dice.AboutEvery(AdsFail ? AdTroubleLength : BetweenAdTroubles))
            SwitchAds();

        if (dice.AboutEvery(BetweenStalls))
            Stall();

        if (dice.AboutEvery(BetweenPauses))
            Pause();

        if (dice.AboutEvery(BetweenRestarts))
            Restart();
    }

    /// <summary>Brings the network back and lets nothing new happen for a while. Ads that fail go on failing.</summary>
    public void HoldOffDuring(Action calmWork)
    {
        Settings.Network = NetworkMode.Online;
        isHeldOff = true;
        calmWork();
        isHeldOff = false;
    }

    private void SwitchNetwork()
    {
        bool drops = Settings.Network == NetworkMode.Online;
        journal.Note(Group, drops ? "network drops" : "network returns");
        Settings.Network = drops ? NetworkMode.Offline : NetworkMode.Online;
    }

    private void SwitchAds()
    {
        bool fail = !AdsFail;
        Settings.NoFill = [.. Enum.GetValues<AdsType>().Where(_ => fail && dice.OneIn(2))];
        Settings.DisplayFails = fail && (Settings.NoFill.Count == 0 || dice.OneIn(2));
        string detail = $"(no fill: [{string.Join(' ', Settings.NoFill)}], no display: {Settings.DisplayFails})";
        journal.Note(Group, fail ? "ads fail" : "ads recover", detail);
    }

    private void Stall()
    {
        int frames = dice.Range(1, 6);
        journal.Note(Group, "stalls", $"for {frames} frames");
        while (frames-- > 0)
            run.Step(dice.Range(0, LongestStall) * dice.Value());
    }

    private void Pause()
    {
        float seconds = dice.Range(0, LongestAbsence) * dice.Value();
        journal.Note(Group, "pauses", $"for {seconds:F0} s");
        run.Application.SetPaused(true);
        run.Application.RunFrame(seconds);
        if (dice.OneIn(20))
            Restart();
        else
            run.Application.SetPaused(false);
    }

    private void Restart()
    {
        bool killed = dice.OneIn(2);
        journal.Note(Group, killed ? "kills" : "quits");
        watchdog.Restart(killed);

        // The loading screen is over too soon for the usual odds.
        Settings.AnalyticsCheckFails = dice.OneIn(5);
        Settings.FetchThrottled = dice.OneIn(5);
        if (dice.OneIn(3))
            SwitchNetwork();

        if (dice.OneIn(3))
            SwitchAds();
    }
}
