namespace Hollowgate.Playtest.Campaign;

/// <summary>One player at the game, wave after wave: it shops, fights, and tries again when it has lost.</summary>
internal sealed class Playthrough
{
    public const int MostAttempts = 8;

    private const float LongestWaveSeconds = 300;

    private readonly GameRun run;
    private readonly Player player;
    private readonly RandomSource chance;
    private readonly Menus menus;
    private readonly Fighter? fighter;
    private bool isOnResultScreen;

    /// <summary>Waits for the game to load.</summary>
    public Playthrough(GameRun run, Player player, int seed)
    {
        (this.run, this.player) = (run, player);
        chance = new RandomSource(seed);
        menus = new Menus(run);
        fighter = player.Reflexes is { } reflexes ? new Fighter(run, reflexes, chance) : null;
        menus.WaitForHome();
    }

    /// <summary>Plays the next wave until it is won or the player gives up.</summary>
    public WaveReport PlayWave()
    {
        if (Sight.Profile.IsCityFinished)
            GoHome();

        var report = new WaveReport(Sight.Profile.curCity, Sight.Profile.curWave);
        while (report is { IsWon: false, Attempts: < MostAttempts })
        {
            Shop(report);
            Fight(report);
        }

        return report;
    }

    private void GoHome()
    {
        if (isOnResultScreen)
            menus.LeaveResultForHome();

        isOnResultScreen = false;
    }

    private void Shop(WaveReport report)
    {
        // With nothing to buy, a player goes straight from the result screen into the wave.
        while (player.Choose(Sight.Profile.gold + Sight.WaveGold, chance) is { } offer)
        {
            GoHome();
            offer.Buy(menus);
            report.Purchases.Add(offer.Name);
        }
    }

    private void Fight(WaveReport report)
    {
        if (isOnResultScreen)
            menus.LeaveResultForWave();
        else
            menus.Play();

        (report.Seconds, report.Crowd) = (0, 0);
        run.Stepped += Watch;
        run.Until("the wave to end", () => !Sight.IsWaveRunning, Act, LongestWaveSeconds);
        run.Stepped -= Watch;

        report.Attempts++;
        report.IsWon = menus.WaitForResult();
        (report.BarrierShare, report.Gold) = (Sight.BarrierShare, Sight.WaveGold);
        isOnResultScreen = true;

        void Act()
        {
            menus.GetPastPopups();
            fighter?.Act();
        }

        void Watch()
        {
            report.Seconds += Sight.IsWaveRunning ? Time.Delta : 0;
            report.Crowd = Math.Max(report.Crowd, GameController.Instance.spawnZombie.allZombie.Count);
        }
    }
}
