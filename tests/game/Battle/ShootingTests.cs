/*
 * Tests what soldiers' shots do to zombies, from whole waves down to single bullets. Most tests
 * start a wave with Straggler, place dummy zombies at exact spots, fire through the soldier or its
 * shoot behavior, and run the game long enough for the shot to land. Damage is read as health lost
 * from a dummy's 1000, usually measured in multiples of the soldier's damage.
 */
using Orvane;
using static Hollowgate.Tests.Support.TestBattle;

namespace Hollowgate.Tests.GameTests;

public sealed class ShootingTests
{
    /// <summary>
    /// Built from the enum, so a newly added kind is tested without changing this list.
    /// </summary>
    public static TheoryData<SoldierType> Kinds => [.. Enum.GetValues<SoldierType>()];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryKindKillsTheSmallestZombieAsItComesAndAsItAttacks(SoldierType kind)
    {
        using var game = new TestBattle(kind);
        game.PlayWave(Row(ZombieType.Mini, lane: 1), Row(ZombieType.Mini, lane: 5, time: 20));
        Orvane.Barrier barrier = game.Map.barrier;
        // The second zombie is left to reach the barrier and attack, which must not end the match
        // before it is shot.
        barrier.currentHealth = barrier.maxHealth = 100_000;

        game.FightUntil(() => game.Match.curNumberZombie == 1);
        // Nothing is shot during this stretch, so the zombie gets as far as its attack.
        game.RunUntil(() => game.Zombies is [{ currentState: ZombieAttackState }], limitSeconds: 60);
        game.FightUntil(() => !game.WaveRuns);

        Assert.Equal(1, game.Match.winCount);
    }

    // One shot at a zombie with another just behind it; what each has lost, in shots' worth, once every effect has run out.
    [Theory]
    [InlineData(SoldierType.Pistol, BulletType.Pistol, 1, 0)]
    [InlineData(SoldierType.Sniper, BulletType.Pistol, 1, 0)]
    [InlineData(SoldierType.Shotgun, BulletType.Shotgun, 3, 0)]
    [InlineData(SoldierType.Ice, BulletType.Ice, 1, 0)]
    [InlineData(SoldierType.Ninja, BulletType.Ninja, 2, 1)]
    [InlineData(SoldierType.BurstGun, BulletType.GrenadeLauncher, 1, 1)]
    [InlineData(SoldierType.Fire, BulletType.Fire, 3, 0)]
    [InlineData(SoldierType.Electro, BulletType.Electro, 3, 3)]
    [InlineData(SoldierType.Poison, BulletType.Poison, 3, 0)]
    [InlineData(SoldierType.Avatar, BulletType.AvatarNormal, 1, 0)]
    public void OneShotDoesWhatItsBulletShould(SoldierType kind, BulletType bullet, int onFirst, int onSecond)
    {
        using var game = new TestBattle(kind, level: 2);
        game.PlayWave(Straggler);
        (Zombie first, Zombie second, Zombie far) = (game.Dummy(0, 2), game.Dummy(0, 3.5f), game.Dummy(0, 12));
        Soldier soldier = game.Soldier;
        // Shifting the soldier by its muzzle's offset puts the muzzle at x = 0, in line with the
        // dummies.
        game.Deploy(soldier, x: -soldier.pointBullet.LocalPosition.X);
        // A single round makes this one shot, and its use marks the moment of firing.
        soldier.currentAmmo = 1;

        game.RunUntil(() => soldier.currentAmmo == 0);
        Assert.All(Scenes.FindAll<Bullet>(), flying => Assert.Equal(bullet, flying.type));
        game.Run(1.5f);
        // Freeze and stun are checked while they still last; the further 4 seconds let lasting
        // damage run out before the totals are taken.
        Assert.Equal((kind == SoldierType.Ice, kind == SoldierType.Electro), (first.isFrozen, second.isStun));
        game.Run(4);

        // At level 2 the damage is above the base value, so a shot using the base value would fail
        // the totals below.
        Assert.True(soldier.damage > soldier.data.atk);
        Assert.Equal([onFirst * soldier.damage, onSecond * soldier.damage, 0], new[] { first, second, far }.Select(z => 1000 - z.health));
        Assert.Empty(Scenes.FindAll<Bullet>());
        Assert.Empty(Scenes.FindAll<Effect>());
    }

    [Fact]
    public void EveryThirdArrowIsSpecialAndEachSpecialOneHasItsEffect()
    {
        using var game = new TestBattle(SoldierType.Avatar);
        game.PlayWave(Straggler);
        (Zombie target, Zombie bystander) = (game.Dummy(0, 6, health: 100_000), game.Dummy(1.6f, 6, health: 100_000));
        HashSet<BulletType> seen = [];

        for (int arrow = 1; arrow <= 30; arrow++)
        {
            int before = bystander.health;
            game.Soldier.shootBehavior!.Shoot(game.Soldier, target);
            BulletType kind = Assert.Single(Scenes.FindAll<Bullet>()).type;
            seen.Add(kind);
            game.Run(1.1f);

            // Arrows 3, 6, 9 and so on are special, ten of the thirty.
            Assert.Equal(arrow % 3 != 0, kind == BulletType.AvatarNormal);
            // The bystander stands 1.6 to the side, where only an explosion reaches it.
            Assert.Equal(kind == BulletType.AvatarExplosion, bystander.health < before);
            // A normal arrow may land while an earlier effect lasts, so only special ones are
            // checked. The previous special hit came three arrows, about 3.3 seconds, before and
            // must have worn off.
            if (kind != BulletType.AvatarNormal)
                Assert.Equal((kind == BulletType.AvatarSlow, kind == BulletType.AvatarBurn), (target.avataSlow, target.activeBurns > 0));
        }

        // The normal arrow and the slow, burn and explosion ones must all have turned up.
        Assert.Equal(4, seen.Count);
    }

    [Fact]
    public void AShurikenGoesOnToTheNearestOtherZombieAndNotBackIntoTheOneItLeaves()
    {
        using var game = new TestBattle(SoldierType.Ninja);
        game.PlayWave(Straggler);
        // From the second zombie the third is 2.5 away and the giant about 3.2, so the nearest
        // other is the next in line. Three hits use the shuriken up, and the fourth zombie is
        // spared.
        Zombie[] chain = [game.Dummy(0, 5, kind: ZombieType.Giant), game.Dummy(3, 6), game.Dummy(3, 8.5f), game.Dummy(3, 10)];

        game.Soldier.shootBehavior!.Shoot(game.Soldier, chain[0]);
        game.Run(2);

        Assert.Equal([1, 1, 1, 0], chain.Select(zombie => (1000 - zombie.health) / game.Soldier.damage));
    }

    [Fact]
    public void AGrenadeFliesItsArcAndBurstsOnTheGroundWhenItsTargetHasMoved()
    {
        using var game = new TestBattle(SoldierType.BurstGun);
        game.PlayWave(Straggler);
        Zombie zombie = game.Dummy(0, 12);
        var launcher = (GrenadeShootBehavior)game.Soldier.shootBehavior!;
        Vector3 launch = launcher.CalculateLaunchVelocity(Vector3.Zero, new Vector3(0, 0, 10), 60);
        // At 60 degrees over level ground, speed² = 9.81 · 10 / sin 120°, giving about 10.64, of
        // which 9.217 goes up and 5.322 forward.
        Assert.True(Vector3.Distance(new Vector3(0, 9.217f, 5.322f), launch) < 0.01f);
        // At 60 degrees a distance of 1 rises at most 1.73, so a target 9 up has no arc and the
        // result is zero.
        Assert.Equal(Vector3.Zero, launcher.CalculateLaunchVelocity(Vector3.Zero, new Vector3(0, 9, 1), 60));

        launcher.Shoot(game.Soldier, zombie);
        // The zombie steps 2 aside after the shot. The grenade keeps to its old aim, and the burst
        // still reaches the zombie.
        zombie.Transform.Position = new Vector3(2, 0, 12);
        game.RunUntil(() => zombie.health < 1000, limitSeconds: 2);

        Assert.True(Vector3.Distance(new Vector3(0, 0, 12), Assert.Single(Scenes.FindAll<Effect>()).Transform.Position) < 0.8f);
    }

    [Fact]
    public void AGrenadeWithNoArcToItsTargetIsThrownStraightAtIt()
    {
        using var game = new TestBattle(SoldierType.BurstGun);
        game.PlayWave(Straggler);
        Vector3 muzzle = game.Soldier.pointBullet.Position;
        // Half a thousandth of sideways distance leaves practically nothing for an arc to span.
        Zombie zombie = game.Dummy(muzzle.X + 0.0005f, muzzle.Z);

        game.Soldier.currentAmmo = 2;
        game.Soldier.shootBehavior!.Shoot(game.Soldier, zombie);

        Vector3 straight = (zombie.Transform.Position - muzzle).Normalized() * 60 + Vectors.Up * 5;
        Assert.True(Vector3.Distance(straight * 1.75f, Assert.Single(Scenes.FindAll<Bullet>()).rb.Velocity) < 0.001f);
        Assert.Equal(1, game.Soldier.currentAmmo);
    }

    [Fact]
    public void ABulletHitsOneZombieOfAHeapAndOneThatMissesGoesBackToItsPool()
    {
        using var game = new TestBattle();
        game.PlayWave(Straggler);
        Zombie[] heap = [game.Dummy(0, 5), game.Dummy(0, 5), game.Dummy(0, 5)];

        // One bullet hits the heap, one flies off to the side and one has no direction at all.
        // After a second only the last remains, at rest, and the later 10 seconds see it returned
        // too.
        foreach (Vector3 direction in (Vector3[])[Vectors.Forward, Vectors.Right, Vector3.Zero])
            game.Soldier.soldierShoot.ShootBullet(direction, heap[0]);
        game.Run(1);
        Assert.Equal(3000 - game.Soldier.damage, heap.Sum(zombie => zombie.health));
        Assert.Equal(Vector3.Zero, Assert.Single(Scenes.FindAll<Bullet>()).rb.Velocity);

        game.Run(10);
        Assert.Empty(Scenes.FindAll<Bullet>());
    }
}
