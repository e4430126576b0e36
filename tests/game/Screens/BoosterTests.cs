/*
 * Follows the heal and freeze boosters from purchase to use, together with the gold label and wave
 * bar that show the results. Between waves a purchase adds to the stock; during a wave a booster
 * takes effect at once, except that a freeze gained while another runs is stored.
 */
using Lumora.Core.Runtime.EventManager;
using Orvane;

namespace Hollowgate.Tests.GameTests;

public sealed class BoosterTests
{
    [Fact]
    public void BetweenWavesBoostersGoIntoTheStockAndDuringOneTheyAreUsedFromIt()
    {
        using var game = new TestGame(("Gold", 0));
        (CoinPanel bar, HealBoosterPanel dialog) = (game.Panels.coinPanel, game.Panels.healBoosterPanel);
        // Exactly the price of one heal, so the first purchase empties the purse and the gold
        // button must then refuse taps.
        game.Profile.ChangeGold(dialog.data.Cost);
        Assert.Equal("+", bar.heal.Text);

        game.TapButton(bar.HealBooster);
        game.TapButton(dialog.goldBtn);
        Assert.False(game.CanTap(dialog.goldBtn.Owner));
        game.TapButton(dialog.adBtn);
        game.WatchAd();
        // Watching an ad of the player's own choice also restarts the countdown to the next ad
        // break.
        Assert.Equal(game.Panels.bonusRewardPanel.timerInterval, game.Panels.bonusRewardPanel.time, 1.0);
        Assert.Equal(("2", 0), (bar.heal.Text, game.Profile.gold));

        dialog.Hide();
        game.Settle();
        game.Play();
        Orvane.Barrier barrier = game.Match.mapController.barrier;
        // Leaves the barrier at 1 health, so the heal cannot be cut off by the maximum.
        barrier.TakeDamage(barrier.maxHealth - 1);
        game.TapButton(bar.HealBooster);

        Assert.Equal(("1", false), (bar.heal.Text, dialog.IsVisible()));
        // The heal is a percentage of full health in whole numbers: with a maximum of 200 and HP
        // 30 it would leave 1 + 60 = 61.
        Assert.Equal(1 + barrier.maxHealth * dialog.data.HP / 100, barrier.currentHealth);
    }

    [Fact]
    public void AFreezeCostsGoldDuringAWaveAndIsNeverSpentWhileOneRuns()
    {
        using var game = new TestGame(("Gold", 900));
        (CoinPanel bar, FreezeBoosterPanel dialog) = (game.Panels.coinPanel, game.Panels.freezeBoosterPanel);
        game.Play();
        game.RunUntil(() => game.Match.spawnZombie.allZombie.Count > 0);
        Zombie zombie = game.Match.spawnZombie.allZombie[0];

        game.TapButton(bar.FreezeBooster);
        game.TapButton(dialog.goldBtn);
        int goldLeft = 900 - dialog.data.Cost;
        Assert.Equal((goldLeft, false), (game.Profile.gold, dialog.IsVisible()));
        // The freeze takes Speed percent away, so a value of 40 would leave the zombie 60 percent
        // of its speed.
        Assert.Equal(zombie.data.speed * (100 - dialog.data.Speed) / 100, zombie.moveSpeed, 0.001);

        // With a freeze running, the gold purchase is refused, the ad's freeze goes into the
        // stock, and the last tap must not spend it.
        game.TapButton(bar.FreezeBooster);
        game.TapButton(dialog.goldBtn);
        game.TapButton(bar.FreezeBooster);
        game.TapButton(dialog.adBtn);
        game.WatchAd();
        game.Tap(game.ButtonFor(bar.FreezeBooster));

        Assert.True(game.Match.mapController.isFreezeBoosterRunning);
        Assert.Equal((goldLeft, 1), (game.Profile.gold, game.Profile.freezeBooster));
    }

    [Fact]
    public void TheGoldReadsInFullUntilItFirstChanges()
    {
        using var game = new TestGame(("Gold", 1500));
        Assert.Equal("1500", game.Panels.coinPanel.coin.Text);

        // A change of 0 leaves the amount alone but still rewrites the label, now in its short
        // form.
        game.Profile.ChangeGold(0);

        Assert.Equal("1.5K", game.Panels.coinPanel.coin.Text);
    }

    [Fact]
    public void TheWaveBarEmptiesSoonAfterTheLastBlow()
    {
        using var game = new TestGame();
        IngamePanel bar = game.Panels.inGamePanel;
        game.Play();
        Assert.Equal((1, bar.maxHpWave), (bar.fill.FillAmount, bar.currentHp));

        EventManager.Instance.Raise(new ZombieTakeDamage(bar.maxHpWave));
        // The fill moves over time, so the bar gets a quarter of a second to run empty.
        game.Run(0.25f);

        Assert.Equal((0, 0), (bar.fill.FillAmount, bar.currentHp));
    }
}
