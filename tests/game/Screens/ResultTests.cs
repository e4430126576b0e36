/*
 * Follows a wave's result and gold from the end of the wave, through the win or lose screen, into
 * the saved profile. While a result screen is up the gold stays in Match.totalCoinInWave, and
 * leaving by a button moves it to Profile.gold, doubled if an ad was watched for it. The tests end
 * waves, leave the screens in different ways, then pause, quit or kill the game and compare what a
 * restart loads. In waveResults 1 stands for a won wave, 2 for a lost one and 0 for one not yet
 * decided.
 */
using Hollowgate.Engine.UI;
using Hollowgate.StandIns;
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class ResultTests
{
    /// <summary>
    /// Seeds the five-star answer, so that no rating prompt stops time and covers the way off a win
    /// screen.
    /// </summary>
    private static readonly (string, object) Rated = ("IsRate5Star", 1);

    [Fact]
    public void ADoubleClickOnPlayNextOrRetryActsOnce()
    {
        using var game = new TestGame(Rated);
        int waves = 0;
        Lumora.Core.Runtime.EventManager.EventManager.Instance.AddListener<PlayGameEvent>(_ => waves++);

        game.DoubleClick(game.Panels.homePanel.Play);
        game.EndWave(won: true);
        // Read after the wave has ended, so that gold added by the end itself would be counted.
        // The profile still holds 50 because the screen has not paid out.
        int earned = game.Match.totalCoinInWave;
        Assert.Equal(("1/10", $"{earned}", 50), (game.Panels.winPanel.txWave.Text, game.Panels.winPanel.gold.Text, game.Profile.gold));

        game.DoubleClick(game.Panels.winPanel.OnNext);
        Assert.Equal((2, 50 + earned, "Wave: 2"), (waves, game.Profile.gold, game.Panels.inGamePanel.txWave.Text));
        List<Transform> pieces = [.. game.Match.mapController.barriers.Select(piece => piece.Transform)];
        List<Vector3> whole = [.. pieces.Select(piece => piece.Position)];
        game.Match.SetGoldInWave(9);
        game.EndWave(won: false);
        // Wave 1 is drawn, but the loss of wave 2 is not on its slot yet. Retry records it, so the
        // second loss of the same wave, further down, finds the slot filled with the lose sprite.
        Assert.Equal([1, 0, 0], game.Panels.losePanel.waveSlots.Take(3).Select(dot => dot.Color.A));
        Assert.NotEqual(whole, pieces.Select(piece => piece.Position));

        game.DoubleClick(game.Panels.losePanel.OnRetry);
        // Retry begins a third run yet stays on wave 2, pays the lost wave's 9 gold and puts the
        // barrier pieces back where they stood.
        Assert.Equal((3, 2, GameState.InGame), (waves, game.Profile.curWave, game.Match.gameState));
        Assert.Equal((50 + earned + 9, 0), (game.Profile.gold, game.Match.totalCoinInWave));
        Assert.Equal(whole, pieces.Select(piece => piece.Position));

        game.EndWave(won: false);
        Image second = game.Panels.losePanel.waveSlots[1];
        Assert.Equal((game.Panels.losePanel.loseSprite, 1f), (second.Picture, second.Color.A));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdDoublesTheWavesGoldAndLeadsHome(bool won)
    {
        using var game = new TestGame(Rated);
        game.Play();
        game.Match.SetGoldInWave(7);
        game.EndWave(won);
        int earned = game.Match.totalCoinInWave;

        game.TapButton(won ? game.Panels.winPanel.CollectReward : game.Panels.losePanel.CollectReward);
        game.WatchAd();

        Assert.Equal((50 + 2 * earned, 0), (game.Profile.gold, game.Match.totalCoinInWave));
        Assert.True(game.CanTap(game.Panels.homePanel.btnPlay));
    }

    [Fact]
    public void WonWavesAndTheirGoldOutliveACrashOnceTheirScreensAreLeft()
    {
        using var game = new TestGame(Rated);
        game.Play();
        game.Match.SetGoldInWave(7);
        game.EndWave(won: true);
        int first = game.Match.totalCoinInWave;
        game.TapButton(game.Panels.winPanel.OnNext);
        game.Match.SetGoldInWave(9);
        game.EndWave(won: true);
        int second = game.Match.totalCoinInWave;
        game.TapButton(game.Panels.winPanel.OnHome);

        // A kill skips any orderly exit, so both results and both sums must have been saved as
        // their screens were left: by Next for the first wave and by Home for the second.
        game.Restart(killed: true);

        Assert.Equal((3, 50 + first + second), (game.Profile.curWave, game.Profile.gold));
        Assert.Equal([1, 1, 0], game.Profile.waveResults.Take(3));
    }

    [Theory]
    [InlineData(false, "Home", 1)]
    [InlineData(false, "Retry", 1)]
    [InlineData(false, "Ad", 2)]
    [InlineData(true, "Ad", 2)]
    public void EveryOtherWayOffAResultScreenSavesItsResultAndGold(bool won, string exit, int times)
    {
        using var game = new TestGame(Rated);
        game.Play();
        game.Match.SetGoldInWave(7);
        game.EndWave(won);
        int earned = game.Match.totalCoinInWave;
        ResultPanel screen = won ? game.Panels.winPanel : game.Panels.losePanel;

        // Home and Retry go straight to the lose panel because the rows that use them are lost
        // waves; a won row would need its own arm.
        game.TapButton(exit switch
        {
            "Home" => game.Panels.losePanel.OnHome,
            "Retry" => game.Panels.losePanel.OnRetry,
            _ => screen.CollectReward,
        });
        if (exit == "Ad")
            game.WatchAd();

        game.Restart(killed: true);

        // A wave that Retry began is lost with the crash; the one that ended before it is not.
        PlayerProfiles profile = game.Profile;
        Assert.Equal((won ? 2 : 1, won ? 1 : 2, 50 + times * earned), (profile.curWave, profile.waveResults[0], profile.gold));
    }

    /// <summary>What the player does after a pause on a result screen, before the game is killed.</summary>
    public enum AfterThePause
    {
        Nothing,
        Home,
        DoubleGold,
    }

    [Theory]
    [InlineData(true, AfterThePause.Nothing, 1)]
    [InlineData(false, AfterThePause.Nothing, 1)]
    [InlineData(true, AfterThePause.Home, 1)]
    [InlineData(false, AfterThePause.Home, 1)]
    [InlineData(true, AfterThePause.DoubleGold, 2)]
    [InlineData(false, AfterThePause.DoubleGold, 2)]
    public void APauseOnAResultScreenKeepsTheResultAndItsGoldOnce(bool won, AfterThePause then, int times)
    {
        using var game = new TestGame(Rated, ("Gold", 1000));
        ResultPanel screen = won ? game.Panels.winPanel : game.Panels.losePanel;
        game.Play();
        game.Match.SetGoldInWave(80);
        game.EndWave(won);
        int earned = game.Match.totalCoinInWave;

        game.Application.SetPaused(true);
        // The pause pays nothing into the running profile: the screen still holds the gold. What
        // is saved must nonetheless include it, since the Nothing case kills the game in this very
        // state.
        Assert.Equal((true, earned, 1000), (screen.HoldsWaveGold, game.Match.totalCoinInWave, game.Profile.gold));
        if (then != AfterThePause.Nothing)
        {
            game.Application.SetPaused(false);
            // Coming back from the pause brings up an ad, which has to be over before the screen
            // takes a tap.
            game.WatchAd();
            if (then == AfterThePause.Home)
            {
                game.TapButton(won ? game.Panels.winPanel.OnHome : game.Panels.losePanel.OnHome);
            }
            else
            {
                game.TapButton(screen.CollectReward);
                game.WatchAd();
            }

            Assert.Equal((false, 1000 + times * earned), (screen.HoldsWaveGold, game.Profile.gold));
        }

        // The wave's end with its gold, never the end without it nor the gold twice over; and so it stays.
        (int, int, int) kept = (won ? 2 : 1, won ? 1 : 2, 1000 + times * earned);
        // The first restart follows a kill and the second an ordinary close. With 80 held, both
        // must load 1080, or 1160 after the doubling: gold saved at the pause must not be paid
        // again by a later exit or load.
        game.Restart(killed: true);
        Assert.Equal(kept, (game.Profile.curWave, game.Profile.waveResults[0], game.Profile.gold));
        game.Restart();
        Assert.Equal(kept, (game.Profile.curWave, game.Profile.waveResults[0], game.Profile.gold));
    }

    /// <summary>When the game is closed, from a win with its gold still held by the screen.</summary>
    public enum QuitMoment
    {
        BeforeTheScreenShows,
        OnTheScreen,
        AfterAPauseOnTheScreen,
        WhileTheDoubleGoldAdPlays,
        OnceTheAdHasEarnedItsReward,
        InTheNextWave,
    }

    [Theory]
    [InlineData(QuitMoment.BeforeTheScreenShows)]
    [InlineData(QuitMoment.OnTheScreen)]
    [InlineData(QuitMoment.AfterAPauseOnTheScreen)]
    [InlineData(QuitMoment.WhileTheDoubleGoldAdPlays)]
    [InlineData(QuitMoment.OnceTheAdHasEarnedItsReward)]
    [InlineData(QuitMoment.InTheNextWave)]
    public void QuittingPaysTheGoldThatAResultScreenStillHoldsOnce(QuitMoment when)
    {
        // Double pay hangs on the earned reward, not on starting the ad or closing it.
        int times = when == QuitMoment.OnceTheAdHasEarnedItsReward ? 2 : 1;
        using var game = new TestGame(Rated);
        WinPanel screen = game.Panels.winPanel;
        game.Play();
        game.Match.SetGoldInWave(7);
        if (when == QuitMoment.BeforeTheScreenShows)
        {
            game.Match.Win();
            // Half a second after Win the screen is still hidden, yet quitting here must already
            // pay.
            game.Run(0.5f);
            Assert.False(screen.IsVisible());
        }
        else
        {
            game.EndWave(won: true);
        }

        int earned = game.Match.totalCoinInWave;
        switch (when)
        {
            case QuitMoment.AfterAPauseOnTheScreen:
                game.Application.SetPaused(true);
                game.Application.SetPaused(false);
                game.WatchAd();
                Assert.Equal((true, earned, 50), (game.CanTap(screen.next), game.Match.totalCoinInWave, game.Profile.gold));
                break;
            case QuitMoment.WhileTheDoubleGoldAdPlays or QuitMoment.OnceTheAdHasEarnedItsReward:
                game.TapButton(screen.CollectReward);
                var ad = Assert.IsType<FullScreenShow>(game.Application.Takeover);
                if (when == QuitMoment.OnceTheAdHasEarnedItsReward)
                    game.RunUntil(() => ad.Countdown.HasEarnedReward);
                break;
            case QuitMoment.InTheNextWave:
                game.TapButton(screen.OnNext);
                // These 9 belong to an unfinished wave and are lost, so they are absent from the
                // expected sum.
                game.Match.SetGoldInWave(9);
                break;
        }

        game.Restart();

        Assert.Equal((2, 50 + times * earned), (game.Profile.curWave, game.Profile.gold));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(6, false)]
    public void HomeAfterTheTenthWinBeginsTheNextCity(int city, bool bringsSoldiers)
    {
        // Nine waves are done and the tenth is open, so this win completes the city. The seeded
        // slots, boosters and unlocked kinds show which of them survive the move.
        using var game = new TestGame(
            Rated, ("CITY", city), ("wave", 10), ("WaveResults", "1,2,1,1,1,1,1,1,1,0"), ("BOUGHT_SLOT", "1,1"),
            ("FREEZE", 2), ("HEAL", 3), ("UNLOCKED_ZOMBIES", $"{(int)ZombieType.SuperGiant}"));
        PlayerProfiles profile = game.Profile;
        game.Play();
        game.EndWave(won: true);
        // Home is the way on after the last wave: Next and the doubling are switched off.
        Assert.False(game.Panels.winPanel.next.IsSwitchedOn || game.Panels.winPanel.collectX2.IsSwitchedOn);
        List<ZombieType> met = [.. profile.unlockedZombieTypes];

        game.DoubleClick(game.Panels.winPanel.OnHome, gapSeconds: 0.2f);

        NewSoldierPanel news = game.Panels.newSoldierPanel;
        // A second click that got through would skip a city. Boosters are kept, while gold reads
        // 50 and the bought slots and results are those of a fresh city.
        Assert.Equal((city + 1, 1, 50, 2, 3), (profile.curCity, profile.curWave, profile.gold, profile.freezeBooster, profile.healBooster));
        Assert.Equal(
            ("1,0,0,0,0,0,0,0,0,0", "0,0,0,0,0,0,0,0,0,0"),
            (string.Join(',', profile.listSlotBought), string.Join(',', profile.waveResults)));
        Assert.Equal(met, profile.unlockedZombieTypes);
        // Map indexes start at 0 and stop at 5: going from city 1 to 2 shows index 1, and from 6
        // to 7 shows index 5.
        Assert.Equal(Math.Min(city, 5), game.Match.mapController.mapManager.maps.FindIndex(map => map.IsSwitchedOn));
        Assert.Equal(bringsSoldiers, news.IsVisible());
        Assert.Equal(
            GameManager.Instance.soldierData.rawsoldiers.Where(row => row.unlock == city + 1).Select(row => $"{row.SoldierType}"),
            news.newSoldiers.Select(card => card.soldierName.Text));
        if (bringsSoldiers)
            game.TapButton(news.OnClaim);

        game.Play();
        game.EndWave(won: true);
    }

    [Fact]
    public void TheIndexRevealsOnlyTheKindsOfWonWaves()
    {
        using var game = new TestGame(Rated);
        game.Play();
        game.EndWave(won: true);
        game.TapButton(game.Panels.winPanel.OnHome);

        game.TapButton(game.Panels.coinPanel.ShowZombieIndex);

        // Only the expected side is sorted, so the panel's items must themselves run in the order
        // of the enum.
        Assert.Equal(
            game.Match.spawnZombie.waveSpawnList!.Select(row => row.ZombieType).Distinct().Order(),
            game.Panels.zombieIndexPanel.zombieItems.Where(item => item.icon.Owner.IsSwitchedOn).Select(item => item.type));
    }
}
