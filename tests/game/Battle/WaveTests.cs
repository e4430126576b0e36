/*
 * Plays waves built from Row entries and checks how they spawn, end and are recorded. A test
 * prepares the profile or the zombie table, starts the wave, advances time until a condition
 * holds, then compares the match, profile and panels. Table values and saved settings have to be
 * in place before the wave starts, since spawning and the wave's health total draw on them. The
 * last test heals a barrier without any battle.
 */
using Lumora.Core.Runtime.EventManager;
using Orvane;
using static Hollowgate.Tests.Support.TestBattle;

namespace Hollowgate.Tests.GameTests;

public sealed class WaveTests
{
    [Fact]
    public void AWaveIsWonByDraggingAndItsGoldAndKindsAreCounted()
    {
        using var game = new TestBattle();
        game.PlayWave(Row(ZombieType.Low, lane: 1), Row(ZombieType.Mini, lane: 5, time: 9, bonus: 100));
        List<RawZombie> table = GameManager.Instance.zombieData.rawZombies;

        game.FightUntil(() => !game.WaveRuns);

        // A result of 1 stands for a won wave, after which curWave moves on; the loss test below
        // expects 2 and an unchanged wave.
        Assert.Equal((2, 1), (game.Profile.curWave, game.Profile.waveResults[0]));
        // The mini's bonus of 100 percent doubles its coins as well, hence the factor 2.
        Assert.Equal(table[(int)ZombieType.Low].coinDrop + 2 * table[(int)ZombieType.Mini].coinDrop, game.Match.totalCoinInWave);
        Assert.Equal([ZombieType.Low, ZombieType.Mini], game.Profile.unlockedZombieTypes);
        Assert.Equal(0, game.Panels.inGamePanel.currentHp);

        // Destroying the barrier after the last kill must not turn the win into a loss.
        game.Map.barrier.TakeDamage(int.MaxValue);
        game.Run(4);
        Assert.True(game.Panels.winPanel.IsVisible());
        Assert.False(game.Panels.losePanel.IsVisible());
        Assert.Empty(Scenes.FindAll<Zombie>());
    }

    [Fact]
    public void BlowsLandingTogetherLoseTheWaveOnceAndRetryRebuildsTheBarrier()
    {
        using var game = new TestBattle();
        int losses = 0;
        EventManager.Instance.AddListener<LoseEvent>(_ => losses++);
        Vector3[] built = [.. game.Map.barriers.Select(piece => piece.Transform.Position)];
        // One dog in each of the five lanes makes the blows reach the barrier at about the same
        // time.
        game.PlayWave([.. Enumerable.Range(1, 5).Select(lane => Row(ZombieType.Dog, lane))]);

        game.RunUntil(() => !game.WaveRuns, limitSeconds: 90);
        // One more blow on the fallen barrier must not raise a second LoseEvent.
        game.Map.barrier.TakeDamage(1);
        game.Run(4);

        Assert.Equal((1, 1, 2), (losses, game.Profile.curWave, game.Profile.waveResults[0]));
        Assert.Empty(game.Profile.unlockedZombieTypes);
        Assert.Empty(Scenes.FindAll<Zombie>());
        // After the loss the pieces have left their places but lie between heights 0 and 1; the
        // retry must put them back exactly where they were built.
        Assert.All(game.Map.barriers, (piece, i) => Assert.NotEqual(built[i], piece.Transform.Position));
        Assert.All(game.Map.barriers, piece => Assert.InRange(piece.Transform.Position.Y, 0, 1));

        game.TapButton(game.Panels.losePanel.OnRetry);
        game.Run(1);
        Assert.Equal(built, game.Map.barriers.Select(piece => piece.Transform.Position));
        Assert.Equal(game.Map.barrier.maxHealth, game.Map.barrier.currentHealth);
        Assert.Equal(5, game.Zombies.Count);
    }

    [Fact]
    public void RowsWaitForEachOtherAndABadLaneIsLoggedAndSkipped()
    {
        using var game = new TestBattle();
        // Logging is switched on before the wave starts so that the error about lane 6 reaches
        // Logged.
        Log.Enabled = true;
        game.PlayWave(Row(ZombieType.Low, time: 2), Row(ZombieType.Dog, lane: 6), Row(ZombieType.Giant, lane: 5, count: 2, time: 1.5f));

        game.RunUntil(() => game.Zombies.Count == 1);
        // The giants' 1.5 s run on from the low zombie's arrival at 2 s; counted from the start of
        // the wave, they would be over before it came.
        Assert.Equal(1.5f, game.RunUntil(() => game.Zombies.Count == 3), tolerance: 0.06f);

        // Rows number lanes from 1 and zombies from 0, so lane 5 becomes index 4, and a row
        // without a lane gets the middle one, index 2.
        Assert.Equal([2, 4, 4], game.Zombies.Select(zombie => zombie.laneIndex));
        // The total is 1 + 1 + 2 as the rows ask for, with the skipped dog included, although
        // three zombies are on the field.
        Assert.Equal(4, game.Match.curNumberZombie);
        Assert.Equal([ZombieType.Low, ZombieType.Giant], game.Match.spawnZombie.GetSpawnedUniqueZombieTypes());
        Assert.Contains((LogLevel.Error, "❌ Lane 6 không hợp lệ!"), game.Logged);
    }

    [Fact]
    public void KindsAreMetInTheOrderInWhichTheyFirstCame()
    {
        // The mini is already known, so it keeps its place at the front, and the giant's second
        // row adds no second entry.
        using var game = new TestBattle(("UNLOCKED_ZOMBIES", $"{(int)ZombieType.Mini}"));
        game.PlayWave(
            Row(ZombieType.Giant, lane: 1),
            Row(ZombieType.Low, lane: 2),
            Row(ZombieType.Mini, lane: 3),
            Row(ZombieType.Giant, lane: 4),
            Row(ZombieType.Dog, lane: 5));
        game.RunUntil(() => game.Zombies.Count == 5);

        game.EndWave(won: true);

        Assert.Equal([ZombieType.Mini, ZombieType.Giant, ZombieType.Low, ZombieType.Dog], game.Profile.unlockedZombieTypes);
    }

    [Fact]
    public void AKillBetweenWavesAddsItsCoinsButCountsTowardsNoWin()
    {
        using var game = new TestBattle();
        game.PlayWave(Row(ZombieType.Low));
        game.RunUntil(() => game.Zombies.Count == 1);
        game.Zombies[0].TakeDamage(int.MaxValue);
        int coins = game.Match.totalCoinInWave;

        // The wave is already won here, so this zombie may add its coins but must leave the win
        // count, the zombie count and the next wave's result alone.
        game.Match.spawnZombie.SpawnZombieFromData(Row(ZombieType.Low));
        game.Zombies[0].TakeDamage(int.MaxValue);
        game.Run(2);

        Assert.Equal((2 * coins, 0, 1), (game.Match.totalCoinInWave, game.Match.curNumberZombie, game.Match.winCount));
        Assert.Equal((2, 0, "1/10"), (game.Profile.curWave, game.Profile.waveResults[1], game.Panels.winPanel.txWave.Text));
    }

    [Fact]
    public void ACityBeyondTheLastPlaysTheLastOnesWaves()
    {
        using var game = new TestBattle(("CITY", 40), ("wave", 3));
        WaveData waves = GameManager.Instance.waveData;

        game.Play();

        Assert.Equal(waves.GetWave(waves.LastCity!.Value, 3), game.Match.spawnZombie.waveSpawnList);
        // GetWave itself finds nothing for city 40, so the fallback to the last city is made by
        // its caller. A wave number that is too high is handled inside GetWave, which returns the
        // rows of a single wave.
        Assert.Empty(waves.GetWave(40, 3));
        Assert.Single(waves.GetWave(1, 99).DistinctBy(row => (row.city, row.wave)));
    }

    [Fact]
    public void SpawnBonusesRoundInSinglePrecisionWithHalvesToEvenAndTheWaveHealthIsTheirSum()
    {
        using var game = new TestBattle();
        List<RawZombie> table = GameManager.Instance.zombieData.rawZombies;
        (table[(int)ZombieType.Low].hp, table[(int)ZombieType.Normal].hp) = (10, 10);
        (table[(int)ZombieType.Women].hp, table[(int)ZombieType.Explode].hp) = (30, 90);

        // 2.5 and 4.5 go down to even and 1.5 goes up; 10 × 35 % and 90 × 5 % are halves only in single precision.
        game.PlayWave(
            Row(ZombieType.Low, lane: 1, bonus: 25),
            Row(ZombieType.Normal, lane: 2, count: 2, bonus: 35),
            Row(ZombieType.Women, lane: 4, bonus: 5),
            Row(ZombieType.Explode, lane: 5, bonus: 5));
        // The sum is 12 + 28 + 32 + 94 = 166, and it is known before the zombies have received
        // their bonuses.
        Assert.Equal(12 + 2 * 14 + 32 + 94, game.Panels.inGamePanel.maxHpWave);

        // This hit lands before the bonus is applied, and the bonus then sets health to the new
        // maximum, so the first zombie ends at 12 and not 9.
        game.Zombies[0].TakeDamage(3);
        game.Run(0.2f);
        Assert.Equal([12, 14, 14, 32, 94], game.Zombies.Select(zombie => zombie.maxHealth));
        Assert.Equal([12, 14, 14, 32, 94], game.Zombies.Select(zombie => zombie.health));
    }

    [Fact]
    public void TheCameraMovesOnGameTimeAndTheSoldiersHurryHomeForOneRealSecond()
    {
        using var game = new TestBattle();
        Transform camera = game.Match.cam;
        Time.Scale = 0;
        game.ChooseTab(HomeSelectType.Upgrade);
        game.Run(1);
        // With time stopped the camera stays where it was, but isHome has already changed.
        Assert.Equal((game.Match.originalCamPos, false), (camera.Position, game.Match.isHome));

        Time.Scale = 1;
        game.Run(0.6f);
        EventManager.Instance.Raise(new HomeSelectItemEvent(HomeSelectType.Map));
        game.Run(0.6f);
        Assert.Equal((game.Match.cameraPosition, false), (camera.Position, game.Match.isHome));

        game.ChooseTab(HomeSelectType.Home);
        game.PlayWave(Row(ZombieType.Low));
        game.RunUntil(() => game.Zombies.Count == 1);
        game.Zombies[0].TakeDamage(int.MaxValue);
        Assert.Equal(15, game.Soldier.speedMove);
        Time.Scale = 0;
        // Game time is stopped, so only the real clock can end the hurry: still 15 after 0.9 s,
        // back to WalkSpeed after 1.1 s.
        game.Run(0.9f);
        Assert.Equal(15, game.Soldier.speedMove);
        game.Run(0.2f);
        Assert.Equal(MapController.WalkSpeed, game.Soldier.speedMove);
    }

    /// <summary>
    /// Heal takes a percentage of maxHealth: 5 % of 50 is 2.5 and heals 2, of 30 is 1.5 and heals
    /// 2, of 70 is 3.5 and heals 4.
    /// </summary>
    [Theory]
    [InlineData(50, 2)]
    [InlineData(30, 2)]
    [InlineData(70, 4)]
    public void AHealRoundsHalvesToEvenAndStopsAtFull(int maxHealth, int healed)
    {
        using var app = new TestApp();
        var barrier = new Orvane.Barrier { maxHealth = maxHealth, currentHealth = 1, fill = new SpriteRenderer() };

        barrier.Heal(5);
        Assert.Equal(1 + healed, barrier.currentHealth);
        barrier.Heal(100);
        Assert.Equal(maxHealth, barrier.currentHealth);
    }
}
