/*
 * Checks the wave, soldier and zombie tables against each other for pacing and prices, then plays
 * the first wave the way a slow beginner would.
 */
using Hollowgate.Content;
using Hollowgate.Content.Tables;
using Orvane;

namespace Hollowgate.Tests.ContentTests;

/// <summary>The campaign's shape and its first minute. Its balance is proved by the playtest tool's players.</summary>
public sealed class CampaignTests
{
    private readonly GameTables tables = new(Embedded.Open);

    private List<RawZombieSpawn> Rows => tables.Waves.rawZombieSpawns;

    [Fact]
    public void EveryCityBringsNewZombiesUntilAllHaveAppeared()
    {
        // DistinctBy keeps the first row of each kind, which is the kind's debut.
        RawZombieSpawn[] debuts = [.. Rows.DistinctBy(row => row.ZombieType)];

        Assert.Equal(Enum.GetValues<ZombieType>().Length, debuts.Length);
        // A city without a debut would be missing on the right, and a kind that came too early
        // would upset the order.
        Assert.Equal(Rows.Select(row => row.city).Distinct(), debuts.Select(row => row.city).Distinct());
    }

    [Fact]
    public void EverySoldierCanBeAffordedByTheMiddleOfTheCityThatUnlocksIt()
    {
        Assert.All(tables.Soldiers.rawsoldiers, soldier => Assert.InRange(soldier.price, 0, GoldOfFirstWaves(soldier.unlock)));

        // Adds up the coins dropped in a city's waves up to the fourth. The bonus is a percentage
        // on top, so 100 doubles a drop. Zombie rows are looked up by enum value and must keep the
        // enum's order.
        float GoldOfFirstWaves(int city) => Rows
            .Where(row => row.city == city && row.wave <= 4)
            .Sum(row => row.count * tables.Zombies.rawZombies[(int)row.ZombieType].coinDrop * (1 + row.bonusGold / 100));
    }

    [Fact]
    public void ANewcomerWhoTakesTenSecondsToUnderstandStillWinsTheFirstWaveAndCanBuySomething()
    {
        const float SecondsPerDrag = 4;
        using var game = new TestBattle();
        game.Play();
        game.RunUntil(() => game.Zombies.Exists(IsOnScreen), limitSeconds: 3);
        game.Run(10);

        // Deploys the soldier at the first listed zombie every four seconds, ten times at most, so
        // a wave that cannot be won still ends the test.
        for (int drags = 0; game.WaveRuns && drags < 10; drags++)
        {
            if (game.Zombies.FirstOrDefault() is { } foremost)
                game.Deploy(game.Soldier, foremost.Transform.Position.X);
            game.Run(SecondsPerDrag);
        }

        // The current wave has moved on to 2, so the first was won.
        Assert.Equal(2, game.Profile.curWave);
        Assert.InRange(game.Map.barrier.currentHealth, game.Map.barrier.maxHealth / 2, game.Map.barrier.maxHealth);
        Assert.InRange(tables.Soldiers.rawsoldiers[(int)SoldierType.Shotgun].price, 0, game.Profile.gold + game.Match.totalCoinInWave);
    }

    private static bool IsOnScreen(Zombie zombie) => TestGame.PixelOf(zombie.Transform.Position).Y < Screen.Size.Y;
}
