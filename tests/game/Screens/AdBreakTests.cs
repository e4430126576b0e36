/*
 * Follows the timed ad breaks: a countdown opens the bonus panel, an ad plays, and the player then
 * claims the next gift of a ladder or opens the offer that ends the breaks for good. Tests set the
 * panel's time to 0 to avoid the wait, and SitThroughBreak carries a break up to the point where
 * its gift can be claimed. Give builds on it to hand out each kind of gift. Time.Scale stays 0
 * while a break or the offer is open and must return to 1 afterwards. The later tests kill the
 * game to show that gifts are saved at once.
 */
using Hollowgate.Engine.UI;
using Hollowgate.StandIns;
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class AdBreakTests
{
    [Fact]
    public void BreaksPayTheLadderInOrderAndItsMarksClearWhenItStartsAgain()
    {
        using var game = new TestGame(("Gold", 0));
        BonusRewardPanel panel = game.Panels.bonusRewardPanel;
        // The first break comes about 180 seconds after launch, while later ones follow at 240.
        Assert.Equal(180, game.RunUntil(panel.IsVisible, limitSeconds: 200), 2.0);

        foreach (RawAdsBonusReward gift in GameManager.Instance.adsBonusRewardData.rawAdsBonusRewards)
        {
            int before = game.Profile.gold;
            SitThroughBreak(game);
            // Counted before the claim, so the number of marks has to equal the id of the gift
            // about to be paid.
            Assert.Equal(gift.id, panel.adsBonusItems.Count(cell => cell.claimed.IsSwitchedOn));
            // A double click must pay once, so the gold rises by one gift and not two.
            game.DoubleClick(panel.OnClickGetBonus);
            Assert.Equal((before + gift.Gold, 1f), (game.Profile.gold, Time.Scale));
            Assert.Equal(240, panel.time, 1.0);
            game.Run(2);
        }

        SitThroughBreak(game);
        Assert.DoesNotContain(panel.adsBonusItems, cell => cell.claimed.IsSwitchedOn);
    }

    [Fact]
    public void ABreakDueBehindAnotherPanelIsSkipped()
    {
        using var game = new TestGame();
        game.TapButton(game.Panels.coinPanel.ShowZombieIndex);
        game.Panels.bonusRewardPanel.time = 0;
        game.Settle();

        Assert.False(game.Panels.bonusRewardPanel.IsVisible());
        // The skipped break is not held back until the other panel closes; the countdown starts
        // over from its full length.
        Assert.Equal(240, game.Panels.bonusRewardPanel.time, 1.0);
    }

    [Fact]
    public void AClickThatEndsJustAfterABreakHasOpenedDoesNotReachTheControlUnderIt()
    {
        using var game = new TestGame();
        game.Play();
        Vector2 pause = game.Application.Interface.FindTapPoint(game.ButtonFor(game.Panels.coinPanel.ShowSetting).Owner)!.Value;
        // The press lands on the pause button and the release comes after the break has opened
        // over it, with a single step between them.
        game.Press(pause);
        game.Panels.bonusRewardPanel.time = 0;
        game.Step();
        game.Release(pause);

        // Were both up, claiming the gift would let the wave run on behind the pause panel.
        Assert.Equal((true, false), (game.Panels.bonusRewardPanel.IsVisible(), game.Panels.zomSettingPanel.IsVisible()));
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    public void ADoubleClickOnTheAdsContinueDoesNotForfeitTheGiftUnderIt(float gapSeconds)
    {
        using var game = new TestGame();
        BonusRewardPanel panel = game.Panels.bonusRewardPanel;
        panel.time = 0;
        // The ad can be left once its countdown is over, so the double click has to wait for that.
        game.RunUntil(() => game.Application.Takeover is FullScreenShow { Countdown.IsOver: true });
        Button leave = game.Application.Takeover!.Root.GetAllInChildren<Button>().Single(button => button.Owner.Name == "Continue");
        Rect overlap = leave.RectTransform.ScreenRect.Intersected(panel.removeAd.RectTransform.ScreenRect);
        // The Continue button must really lie over the button that opens the offer, or the second
        // click would miss it and the test would pass for nothing.
        Assert.True(overlap.HasArea());

        // The first click closes the ad and the second falls on the panel just uncovered. It must
        // not open the offer, which would give up the gift.
        game.DoubleClick(overlap.Center, gapSeconds);

        Assert.True(game.CanTap(panel.claim.Owner));
    }

    [Fact]
    public void AnOfferClosedUnwatchedPaysNothingAndKeepsTheLadderWhereItWas()
    {
        using var game = new TestGame(("Gold", 0));
        BonusRewardPanel panel = game.Panels.bonusRewardPanel;
        SitThroughBreak(game);
        game.TapButton(panel.OnclickRemoveAds);
        Assert.Equal(0f, Time.Scale);

        game.TapButton(game.Panels.removeForceAdsPanel.Close);

        // No gold is paid, time runs again, the ladder is still at its first step and the
        // countdown is on.
        Assert.Equal((0, 1f, 0, true), (game.Profile.gold, Time.Scale, panel.getBonusNumber, panel.startCoolDown));
        Assert.Equal(240, game.RunUntil(panel.IsVisible, limitSeconds: 250), 2.0);
    }

    [Fact]
    public void TenAdsPayTheirLadderAndStopTheBreaks()
    {
        using var game = new TestGame(("Gold", 0));
        RemoveForceAdsPanel offer = game.Panels.removeForceAdsPanel;
        SitThroughBreak(game);
        game.DoubleClick(game.Panels.bonusRewardPanel.OnclickRemoveAds, gapSeconds: 0.2f);
        // The second click comes 0.2 seconds after the first, when the offer has just opened, and
        // must not start one of its ads.
        Assert.Null(game.Application.Takeover);

        for (int i = 0; i < 10; i++)
        {
            game.Run(3);
            game.TapButton(offer.adButton);
            game.WatchAd();
        }

        // After the tenth ad the button is spent, but time stands still until the offer is closed.
        Assert.Equal((0f, false), (Time.Scale, game.CanTap(offer.adButton.Owner)));
        game.TapButton(offer.Close);
        // The countdown is left just short of zero, so that settling carries it past the moment a
        // break would open.
        game.Panels.bonusRewardPanel.time = 0.1f;
        game.Settle();

        // Gold began at 0, so it must equal the sum of the offer's rows; the gift of the break
        // given up for the offer is not in it.
        Assert.Equal(GameManager.Instance.adsBreakData.rawAdsBreaks.Sum(row => row.Gold), game.Profile.gold);
        Assert.Equal((1f, false), (Time.Scale, game.Panels.bonusRewardPanel.IsVisible()));
    }

    /// <summary>What an ad gives, besides a purchase.</summary>
    public enum Gift
    {
        TheBreaksGift,
        AnAdOfTheOffer,
        AFreezeForTheStock,
    }

    [Theory]
    [InlineData(Gift.TheBreaksGift)]
    [InlineData(Gift.AnAdOfTheOffer)]
    [InlineData(Gift.AFreezeForTheStock)]
    public void AGiftOutlivesACrashAtOnceEvenInTheMiddleOfAWave(Gift gift)
    {
        using var game = new TestGame(("Gold", 0));
        game.Play();
        game.RunUntil(() => game.Match.spawnZombie.allZombie.Count > 0);

        // During a wave an ad's freeze goes into the stock only while another one runs.
        if (gift == Gift.AFreezeForTheStock)
            Give(game, gift);

        Give(game, gift);
        (int Gold, int Freezes) given = (game.Profile.gold, game.Profile.freezeBooster);
        // Without this, a gift that gave nothing would pass the last check by comparing zeros.
        Assert.NotEqual((0, 0), given);
        // The wave is still running, so no save at its end can be what keeps the gift.
        Assert.Equal(GameState.InGame, game.Match.gameState);

        game.Restart(killed: true);

        Assert.Equal(given, (game.Profile.gold, game.Profile.freezeBooster));
    }

    [Theory]
    [InlineData(Gift.TheBreaksGift, true, false)]
    [InlineData(Gift.TheBreaksGift, true, true)]
    [InlineData(Gift.TheBreaksGift, false, false)]
    [InlineData(Gift.TheBreaksGift, false, true)]
    [InlineData(Gift.AnAdOfTheOffer, true, false)]
    [InlineData(Gift.AFreezeForTheStock, false, false)]
    public void AGiftInTheMomentBeforeAResultScreenIsLeftIsSavedWithTheWavesGold(Gift gift, bool won, bool isScreenLeft)
    {
        using var game = new TestGame(("Gold", 0), ("IsRate5Star", 1));
        ResultPanel screen = won ? game.Panels.winPanel : game.Panels.losePanel;
        game.Play();
        // A known amount of wave gold makes the total at the end exact.
        game.Match.SetGoldInWave(7);
        if (won)
            game.Match.Win();
        else
            game.Match.mapController.barrier.TakeDamage(int.MaxValue);

        game.Step();
        Give(game, gift);
        (int Gold, int Freezes) given = (game.Profile.gold, game.Profile.freezeBooster);
        // The wave's gold must still be unpaid on the result screen, since the test is about a
        // gift saved in that state.
        Assert.True(screen.HoldsWaveGold);
        if (isScreenLeft)
            game.TapButton(won ? game.Panels.winPanel.OnHome : game.Panels.losePanel.OnHome);

        game.Restart(killed: true);

        // Killed on the screen or after it, the game comes back to the wave's end with the gift and the wave's gold, once.
        PlayerProfiles profile = game.Profile;
        // A win stores wave 2 and result 1, a loss wave 1 and result 2. The 7 gold is added once
        // whether the screen was left or not: missing gold or 14 would both fail.
        Assert.Equal(
            (won ? 2 : 1, won ? 1 : 2, given.Gold + 7, given.Freezes),
            (profile.curWave, profile.waveResults[0], profile.gold, profile.freezeBooster));
    }

    /// <summary>
    /// Obtains one gift through the interface. The freeze needs no break, the other two begin with
    /// one, and the path through the offer leaves that panel open.
    /// </summary>
    private static void Give(TestGame game, Gift gift)
    {
        if (gift == Gift.AFreezeForTheStock)
        {
            game.TapButton(game.Panels.coinPanel.FreezeBooster);
            game.TapButton(game.Panels.freezeBoosterPanel.adBtn);
            game.WatchAd();
            return;
        }

        SitThroughBreak(game);
        if (gift == Gift.TheBreaksGift)
        {
            game.TapButton(game.Panels.bonusRewardPanel.OnClickGetBonus);
            return;
        }

        game.TapButton(game.Panels.bonusRewardPanel.OnclickRemoveAds);
        game.Run(3);
        game.TapButton(game.Panels.removeForceAdsPanel.adButton);
        game.WatchAd();
    }

    /// <summary>
    /// Takes a break from its opening to the end of its ad, leaving the panel open with the gift
    /// ready to claim. It asserts on the way, so a failure may come from here rather than from the
    /// caller.
    /// </summary>
    private static void SitThroughBreak(TestGame game)
    {
        BonusRewardPanel panel = game.Panels.bonusRewardPanel;
        // A panel that is already open keeps its running countdown; otherwise the break is made
        // due now.
        if (!panel.IsVisible())
            panel.time = 0;

        game.Run(3.5f);
        // After 3.5 seconds the count has reached 0 although game time is stopped, and the gift
        // stays locked until the ad has been watched.
        Assert.Equal((0f, "0", false), (Time.Scale, panel.cd.Text, game.CanTap(panel.claim.Owner)));
        game.RunUntil(() => game.Application.Takeover is not null, limitSeconds: 1);
        game.WatchAd();
    }
}
