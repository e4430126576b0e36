/*
 * Checks zombies from spawning to death: their walk to the barrier, the sharing of lanes, damage
 * reports and the status effects. The first tests play real waves and wait for states or barrier
 * damage. The status tests use Range, place dummies that have 1000 health unless told otherwise,
 * start effects as routines and compare the health left after a set time. Expected values
 * therefore depend on the order and spacing of the Run calls.
 */
using Hollowgate.Content.Battlefield;
using Lumora.Core.Runtime.EventManager;
using Orvane;
using static Hollowgate.Tests.Support.TestBattle;
using static Hollowgate.Tests.Support.TestGame;

namespace Hollowgate.Tests.GameTests;

public sealed class ZombieTests
{
    /// <summary>
    /// Built from the enum, so a newly added kind is tested without a change here.
    /// </summary>
    public static TheoryData<ZombieType> Kinds => [.. Enum.GetValues<ZombieType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindComesFromOutOfSightLandsOneBlowAClipAndCanBeShotDead(ZombieType kind)
    {
        using var game = new TestBattle();
        // The remainder keeps the lane between 1 and LaneCount whatever the kind's number; with
        // five lanes, kind 7 goes to lane 3.
        game.PlayWave(Row(kind, lane: 1 + (int)kind % FieldLayout.LaneCount, time: 1));
        Orvane.Barrier barrier = game.Map.barrier;
        // Maximum and current health are raised together, so the barrier outlasts the blows and
        // their difference is exactly the damage dealt.
        barrier.currentHealth = barrier.maxHealth = 100_000;
        game.RunUntil(() => game.Zombies.Count == 1);
        Zombie zombie = game.Zombies[0];
        Assert.True(PixelOf(zombie.col.Bounds.Min).Y > Screen.Size.Y);
        float longestReach = GameManager.Instance.objectPool.allSoldiers.Max(s => s.pointBullet.Position.Z + s.shootAreaSize.Z);
        // Even a soldier half a unit beyond the front edge of the drop area, with the longest
        // reach of them all, cannot hit a zombie where it appears.
        Assert.True(zombie.col.Bounds.Min.Z > FieldLayout.DropAreaFront + 0.5f + longestReach);

        game.RunUntil(() => barrier.currentHealth < barrier.maxHealth, limitSeconds: 90);
        game.Run(Content.Characters.ZombieModels.AttackLength(kind) * 3.5f);
        // The first blow has just landed when the clock starts, and three more fit into 3.5 clip
        // lengths, which makes four.
        Assert.Equal(4 * zombie.data.atk, barrier.maxHealth - barrier.currentHealth);

        // One point of health is left so that the soldiers' shots have to make the kill.
        zombie.TakeDamage(zombie.health - 1);
        game.FightUntil(() => !game.WaveRuns);
        Assert.Equal(1, game.Match.winCount);
        game.RunUntil(() => !zombie.Owner.IsSwitchedOn, limitSeconds: 4);
    }

    [Fact]
    public void ACrowdInOneLaneSpreadsToTheFreeOnesAndTheRestWaitForAPlace()
    {
        using var game = new TestBattle();
        game.PlayWave(Row(ZombieType.Dog, lane: 1, count: 7));
        game.Map.barrier.currentHealth = 100_000;
        game.Run(30);

        Zombie[] attackers = [.. game.Zombies.Where(zombie => zombie.currentState is ZombieAttackState)];
        // Seven dogs enter by lane 1, but five lanes hold one attacker each, so two are left
        // waiting.
        Assert.Equal([0, 1, 2, 3, 4], attackers.Select(zombie => zombie.laneIndex).Order());

        attackers[^1].TakeDamage(int.MaxValue);
        game.Run(2);
        // The count is five again because a waiting dog has taken the place of the dead one.
        Assert.Equal(5, game.Zombies.Count(zombie => zombie.currentState is ZombieAttackState));
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Retry")]
    [InlineData("Next")]
    public void WhicheverWayAWaveIsLeftEveryLaneIsFreeAgain(string exit)
    {
        using var game = new TestBattle();
        ZombieLaneManager lanes = game.Match.zombieLaneManager;
        game.PlayWave(Row(ZombieType.Low, lane: 1));

        // A dog that the wave does not count, so that its lane stays taken however the wave ends.
        game.Match.spawnZombie.SpawnZombieFromData(Row(ZombieType.Dog, lane: 3));
        game.RunUntil(() => lanes.IsLaneOccupied(2), limitSeconds: 60);

        switch (exit)
        {
            case "Home":
                game.TapButton(game.Panels.coinPanel.ShowSetting);
                game.TapButton(game.Panels.zomSettingPanel.OnHome);
                break;
            case "Retry":
                game.EndWave(won: false);
                game.TapButton(game.Panels.losePanel.OnRetry);
                break;
            case "Next":
                // Only the counted zombie is killed, which wins the wave while the dog still
                // occupies its lane.
                game.Zombies.Single(zombie => zombie.type == ZombieType.Low).TakeDamage(int.MaxValue);
                game.RunUntil(() => game.Panels.winPanel.IsVisible());
                game.Settle();
                game.TapButton(game.Panels.winPanel.OnNext);
                break;
        }

        Assert.All(Enumerable.Range(0, FieldLayout.LaneCount), lane => Assert.False(lanes.IsLaneOccupied(lane), $"Lane {lane} is taken."));
    }

    [Fact]
    public void DamageIsReportedAsDealtAndTheSpawnBonusRaisesOnlyTheLiving()
    {
        using var game = new TestBattle();
        List<int> reported = [];
        EventManager.Instance.AddListener<ZombieTakeDamage>(e => reported.Add(e.amount));
        game.PlayWave(Row(ZombieType.Normal, count: 2, time: 2, bonus: 100));
        game.RunUntil(() => game.Zombies.Count == 2);
        (Zombie killed, Zombie hurt) = (game.Zombies[0], game.Zombies[1]);
        int hp = killed.data.hp;

        hurt.TakeDamage(-5);
        hurt.TakeDamage(1);
        killed.TakeDamage(hp + 50);
        killed.TakeDamage(1);
        game.Run(0.2f);

        // Negative damage is reported as 0, a blow of hp + 50 as the hp that was left, and a blow
        // on a dead zombie not at all.
        Assert.Equal([0, 1, hp], reported);
        Assert.True(killed.isDead);
        // The bonus of 100 percent doubles health and attack, and it also wipes out the 1 damage
        // taken before it arrived.
        Assert.Equal((2 * hp, 2 * hurt.data.atk), (hurt.health, hurt.damageZombie));
    }

    [Fact]
    public void BurnsStackButFireDoesNot()
    {
        using TestBattle game = Range();
        Zombie zombie = game.Dummy(0, 10);

        zombie.StartRoutine(zombie.BurnFire(2, 100));
        zombie.StartRoutine(zombie.BurnFire(2, 100));
        zombie.StartRoutine(zombie.Burn(2, 1));
        game.Run(0.5f);
        zombie.StartRoutine(zombie.Burn(2, 10));
        game.Run(1.7f);
        // At 2.2 s the first effects are over, but the burn started at 0.5 s runs until 2.5 s and
        // keeps the flames on.
        Assert.True(zombie.fireEffect.Owner.IsSwitchedOn);
        game.Run(0.5f);

        // Two ticks each of 1, 10 and 100 make 222; a second fire that stacked would bring it to
        // 422.
        Assert.Equal(1000 - 222, zombie.health);
        Assert.False(zombie.fireEffect.Owner.IsSwitchedOn);
    }

    [Fact]
    public void PoisonJumpsFromEachZombieItKillsToThoseNearby()
    {
        using TestBattle game = Range();
        Zombie[] line = [game.Dummy(0, 10, health: 10), game.Dummy(0, 12.5f, health: 20), game.Dummy(0, 15), game.Dummy(0, 20)];

        line[0].StartRoutine(line[0].Poison(3, 10, 3));
        game.Run(7);

        // The first dies at one tick of 10 and the second at two. The third survives three ticks,
        // losing 30, so the poison ends there and never reaches the fourth.
        Assert.Equal([0, 0, 970, 1000], line.Select(zombie => zombie.health));
        Assert.False(line[2].isPoisoned);
    }

    [Fact]
    public void ASecondFreezeRestartsTheTimeButASecondShockOnlyHurts()
    {
        using TestBattle game = Range();
        (Zombie frozen, Zombie stunned) = (game.Dummy(0, 10), game.Dummy(2, 10));

        for (int hit = 0; hit < 2; hit++)
        {
            frozen.Freeze(3);
            stunned.StartRoutine(stunned.Electron(3, 10));
            Assert.Equal((0, 0), (frozen.moveSpeed, stunned.anim.Speed));
            game.Run(2);
        }

        // This is 4 s in: the freeze renewed at 2 s lasts until 5 s, while the stun still ends 3 s
        // after the first shock.
        Assert.Equal((true, false), (frozen.isFrozen, stunned.isStun));
        game.Run(1.2f);
        // Both shocks hurt in full, three ticks of 10 each, which leaves 940.
        Assert.Equal((frozen.data.speed, 1, 940), (frozen.moveSpeed, frozen.anim.Speed, stunned.health));
    }

    [Fact]
    public void SlowsOverwriteEachOtherAndNoStatusOutlivesAReturnToThePool()
    {
        using TestBattle game = Range();
        Zombie zombie = game.Dummy(0, 10);
        float speed = zombie.data.speed;

        EventManager.Instance.Raise(new FreezeBoosterEvent(10, 0.5f));
        Assert.Equal(speed * 0.5f, zombie.moveSpeed);
        zombie.StartRoutine(zombie.AvataSlow(3));
        // The new slow works on the base speed and not on the halved one, which would give 0.075.
        // When it ends, full speed returns even though the booster was raised with 10.
        Assert.Equal(speed * 0.15f, zombie.moveSpeed);
        game.Run(3.2f);
        Assert.Equal(speed, zombie.moveSpeed);

        zombie.Freeze(3);
        zombie.StartRoutine(zombie.Poison(3, 1, 3));
        game.Match.spawnZombie.ResetGame();
        Assert.Same(zombie, game.Dummy(0, 10));
        // A freeze or poison of 3 s from the earlier use would still be running now and would show
        // in the speed or the health.
        game.Run(2);
        Assert.Equal((1000, speed, false, false), (zombie.health, zombie.moveSpeed, zombie.isFrozen, zombie.iceEffect.Owner.IsSwitchedOn));
    }

    /// <summary>
    /// Gives the status tests a running wave with just the Straggler row; the caller owns the game
    /// and must dispose it.
    /// </summary>
    private static TestBattle Range()
    {
        var game = new TestBattle();
        game.PlayWave(Straggler);
        return game;
    }
}
