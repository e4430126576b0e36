/*
 * Follows the barrier through a lost wave, an upgrade bought at home and the start of the next
 * wave. The order matters: the upgrade is bought while the barrier lies broken, so the test can
 * tell the level stored in the profile from the one the barrier itself has taken on.
 */
using Orvane;
using static Hollowgate.Tests.Support.TestBattle;

namespace Hollowgate.Tests.GameTests;

public sealed class BarrierTests
{
    /// <summary>What a burst piece's speed may lose to rounding.</summary>
    private const float Slack = 1e-3f;

    [Fact]
    public void ItBurstsUpwardsAndTheNextWaveFindsItWholeAtTheLevelBoughtMeanwhile()
    {
        using var game = new TestBattle(("Gold", 1_000));
        List<RawUpgradeBarrier> levels = GameManager.Instance.rawUpgradeBarrierData.rawUpgradeBarriers;
        Orvane.Barrier barrier = game.Map.barrier;
        game.PlayWave(Straggler);
        game.Run(1);

        barrier.TakeDamage(int.MaxValue);
        Assert.All(game.Map.barriers, piece =>
        {
            Assert.True(piece.rb.Velocity.Y >= 0, $"{piece.Owner} bursts downwards.");
            Assert.InRange(piece.rb.Velocity.Length(), game.Map.minForce - Slack, game.Map.maxForce + Slack);
        });

        game.RunUntil(() => game.Panels.losePanel.IsVisible());
        game.Settle();
        game.TapButton(game.Panels.losePanel.OnHome);
        game.ChooseTab(HomeSelectType.Upgrade);
        game.Tap(game.Panels.homePanel.btnUpgrade);
        // Buying raises only the profile's level. The barrier keeps its old maximum and stays at
        // 0, not below, despite the huge damage.
        Assert.Equal((1, levels[0].Hp, 0), (game.Profile.levelBarrier, barrier.maxHealth, barrier.currentHealth));

        game.ChooseTab(HomeSelectType.Home);
        game.PlayWave(Straggler);
        // Starting a wave is what applies the new level and refills the health.
        Assert.Equal((1, levels[1].Hp, levels[1].Hp), (barrier.levelBarrier, barrier.maxHealth, barrier.currentHealth));
        Assert.Equal(Orvane.Barrier.BarSize, barrier.fill.Size);
    }
}
