/*
 * Takes a soldier through its cycle of being dragged, fighting, walking back and reloading, and
 * checks pooling, the damage bonus and the stand-down after a wave. xUnit builds a new instance
 * for each test, so the constructor starts a fresh wave with Straggler and Dispose closes that
 * game. Tests place dummy zombies, move soldiers by pixel with Carry, Release or Deploy, and let
 * time pass with Run, RunUntil or Step before they assert.
 */
using Hollowgate.Content.Battlefield;
using Lumora.Core.Runtime.EventManager;
using Orvane;
using static Hollowgate.Tests.Support.TestBattle;
using static Hollowgate.Tests.Support.TestGame;

namespace Hollowgate.Tests.GameTests;

public sealed class SoldierTests : IDisposable
{
    /// <summary>
    /// Ten bought slots give ten platforms a soldier, which the tests that read platform.soldier!
    /// depend on.
    /// </summary>
    private readonly TestBattle game = new(("BOUGHT_SLOT", "1,1,1,1,1,1,1,1,1,1"));

    public SoldierTests() => game.PlayWave(Straggler);

    /// <summary>
    /// Looked up at each use and not stored, so a test that replaces the platform's soldier must
    /// keep its own reference first, as the pool test does with leaving.
    /// </summary>
    private Soldier Soldier => game.Soldier;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASoldierSpendsItsAmmunitionOnTheNearestUnfrozenZombieInItsBoxThenWalksBackAndReloads()
    {
        // The first dummy is nearest in line but frozen, the second is closer still but too far to
        // the side, and the fourth stands behind the third, so the third must take both shots.
        Zombie[] zombies = [game.Dummy(1.2f, 3), game.Dummy(-4, 2), game.Dummy(-0.5f, 9), game.Dummy(0, 14)];
        zombies[0].Freeze(100);
        game.Deploy(Soldier, ammunition: 2);
        Assert.IsType<SoldierFightingState>(Soldier.currentState);

        game.RunUntil(() => Soldier.currentState is SoldierReturningState);
        game.RunUntil(() => Soldier.charging);
        Assert.Equal(Soldier.startPoint.Position, Soldier.Transform.Position);
        // RunUntil returns the time it took. The soldier comes home empty, so a full reload lasts
        // maxAmmo times the reload time of one round.
        Assert.Equal(Soldier.maxAmmo * Soldier.data.reloadtime, game.RunUntil(() => Soldier.currentAmmo == Soldier.maxAmmo, 60), 0.2f);
        Assert.Equal([0, 0, 2 * Soldier.damage, 0], zombies.Select(zombie => 1000 - zombie.health));
    }

    [Fact]
    public void EachOfTenSoldiersIsPickedUpByItsFeetOrItsHeadAndNoPlatformIsInTheDropArea()
    {
        game.Run(2);
        Soldier[] soldiers = [.. game.Map.allPlatforms.Select(platform => platform.soldier!)];
        Assert.DoesNotContain(soldiers, soldier => soldier.insideAllowedArea);

        foreach (Soldier soldier in soldiers)
        {
            foreach (Vector3 grip in (Vector3[])[Vector3.Zero, new(0, 1.9f, 0), new(0.45f, 0.8f, 0), new(-0.45f, 0.8f, 0)])
            {
                Vector2 pixel = PixelOf(soldier.Transform.Position + grip);
                game.Press(pixel);
                // Comparing the whole list also proves that no neighbour was picked up by the same
                // press.
                Assert.Equal([soldier], soldiers.Where(candidate => candidate.isDragging));
                game.Release(pixel);
            }
        }
    }

    /// <summary>
    /// The first two cases lie exactly on the front and back edges and still count as inside; the
    /// third is 0.6 short of the back edge and is refused.
    /// </summary>
    [Theory]
    [InlineData(-4.9f, FieldLayout.DropAreaFront, true)]
    [InlineData(4.9f, FieldLayout.DropAreaBack, true)]
    [InlineData(0, FieldLayout.DropAreaBack - 0.6f, false)]
    [InlineData(0, 1, false)]
    public void TheMarkerTellsWhetherADropWillStartAFight(float x, float z, bool allowed)
    {
        // The zombie shares the drop's x so that an allowed drop has a target; with nobody to
        // shoot, the soldier would go straight into its returning state.
        game.Dummy(x, 6);

        Vector2 pixel = game.Carry(Soldier, x, z);
        Assert.Equal(allowed, Soldier.underFoot.sp.Picture != Soldier.underFoot.red);
        game.Release(pixel);

        Assert.Equal(allowed, Soldier.currentState is SoldierFightingState);
        // This holds in both directions: a refused soldier is back at its start point, and an
        // accepted one is not.
        Assert.Equal(!allowed, Soldier.Transform.Position == Soldier.startPoint.Position);
        Assert.True(Soldier.currentAmmo >= 1);
        Assert.False(Soldier.cone.IsSwitchedOn);
    }

    // Five physics steps take six frames, so one of six flicks a frame apart ends in a frame that has no step of its own.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFlickIsJudgedWhereItEndsWhicheverFrameItEndsIn(bool intoTheArea)
    {
        // The large health keeps the target alive through six rounds of shooting.
        game.Dummy(0, 6, health: 100_000);
        (float inside, float outside) = (FieldLayout.DropAreaCenter.Z, 3);

        for (int beat = 0; beat < 6; beat++)
        {
            game.Run(0.3f);
            // The soldier is held on the opposite side of the border from where it will be
            // released, so a verdict based on the held position would be the wrong one.
            game.Carry(Soldier, 0, intoTheArea ? outside : inside);
            game.RunUntil(() => Time.Frame % 6 == beat);

            game.Release(PixelOf(new Vector3(0, FieldLayout.PlatformHeight, intoTheArea ? inside : outside)));

            Assert.Equal(intoTheArea, Soldier.currentState is SoldierFightingState);
            // Charging means that the soldier is home again, which the next round needs before it
            // can pick it up.
            game.RunUntil(() => Soldier.charging, limitSeconds: 30);
        }
    }

    [Fact]
    public void APauseInMidDragDoesNotLetASoldierFightOutsideTheDropArea()
    {
        game.Dummy(0, 12);
        Vector2 held = game.Carry(Soldier, 0, FieldLayout.DropAreaCenter.Z);
        Vector2 street = PixelOf(new Vector3(0, 0, 8));

        // While time stands still the slide to z 8 must not move the soldier, so the release
        // leaves it at the centre of the area, where it was before the pause.
        Time.Scale = 0;
        game.Slide(held, street);
        game.Release(street);

        Assert.Equal(FieldLayout.DropAreaCenter.Z, Soldier.Transform.Position.Z, tolerance: 0.1f);
    }

    [Fact]
    public void ASoldierWithoutAmmunitionOrOutFightingCannotBePickedUp()
    {
        Soldier.currentAmmo = 0;
        Soldier.reloadTime = 1;
        Assert.False(TryPickUp());

        game.Dummy(0, 5);
        // Three rounds are loaded so that the second refusal can come only from the fighting, not
        // from an empty magazine as above.
        game.Deploy(Soldier, ammunition: 3);
        Assert.False(TryPickUp());
    }

    [Fact]
    public void AWalkBackShorterThanItsTurnLeavesTheSoldierFacingTheZombies()
    {
        // The high speed and a drop on the nearest edge make the walk end before the turn does; a
        // turn left half done would show in the final rotation.
        Soldier.speedMove = 15;
        game.Release(game.Carry(Soldier, 0, FieldLayout.DropAreaBack));

        game.RunUntil(() => Soldier.charging);
        game.Run(0.5f);

        Assert.Equal(Quaternion.Identity, Soldier.Transform.Rotation);
    }

    [Fact]
    public void AWaveStartedRightAfterGoingHomeIsNotSpoiltByTheReset()
    {
        EventManager.Instance.Raise(new OnHomeEvent());
        // The stand-down after going home is due at 0.5 s, so a wave started at 0.2 s overlaps it.
        // The pick-up is tried long after that moment has passed.
        game.Run(0.2f);
        EventManager.Instance.Raise(new PlayGameEvent());
        game.Run(Soldier.data.reloadtime + 1);

        Assert.True(TryPickUp());
    }

    [Fact]
    public void ASoldierReturnedToItsPoolIsNeitherMovedNorResetInItsNextUse()
    {
        Soldier leaving = Soldier;
        game.Deploy(leaving, x: 4);
        Assert.IsType<SoldierReturningState>(leaving.currentState);
        // The loss leaves a delayed stand-down pending for this soldier while it goes back to the
        // pool.
        EventManager.Instance.Raise(new LoseEvent());

        game.Map.allPlatforms[0].AssignSoldier(SoldierType.Rifle);
        Platform other = game.Map.allPlatforms[8];
        other.soldier = null;
        other.SpawnSoldier();
        // The test proves something only if the pool hands out the very same object, so this is
        // checked before going on.
        Assert.Same(leaving, other.soldier);
        leaving.SetActiveCollider(true);
        // Two seconds outlast the one-second delay after a loss, when a leftover stand-down would
        // switch the collider off.
        game.Run(2);

        Assert.Equal(other.Transform.Position, leaving.Transform.Position);
        Assert.True(leaving.coll.Enabled);
    }

    [Fact]
    public void ADragCutShortByALossLeavesNoGuidesAndNoClaimToTheDropArea()
    {
        Vector2 pixel = game.Carry(Soldier, 2, FieldLayout.DropAreaCenter.Z);

        game.Map.barrier.TakeDamage(int.MaxValue);
        game.Run(2);
        // The guides are checked before the pointer is released, so it must be the loss that
        // cleared them and not the drop.
        Assert.False(Soldier.isDragging || Soldier.cone.IsSwitchedOn || Soldier.underFoot.Owner.IsSwitchedOn);
        game.Release(pixel);
        game.TapButton(game.Panels.losePanel.OnRetry);
        game.Run(Soldier.data.reloadtime + 1);

        Assert.True(TryPickUp());
        Assert.IsType<SoldierChargingState>(Soldier.currentState);
    }

    [Fact]
    public void TheCountsOfSoldiersDroppedSideBySideNeverRunTogether()
    {
        game.Dummy(0.3f, 8, health: 1_000_000);
        Soldier[] squad = [.. game.Map.allPlatforms.Take(3).Select(platform => platform.soldier!)];
        for (int i = 0; i < squad.Length; i++)
            game.Deploy(squad[i], x: 0.25f * i, ammunition: 6);
        game.Step();
        Assert.All(squad, soldier => Assert.IsType<SoldierFightingState>(soldier.currentState));

        // In font sizes: a digit is at most 0.7 wide, so centres 1.5 apart leave most of a digit between two counts.
        Vector3 right = Vector3.Transform(Vectors.Right, Camera.Main!.Transform.Rotation);
        // Skip(i + 1) pairs each soldier only with later ones, so three soldiers give three pairs
        // and none is compared with itself.
        foreach ((WorldText one, WorldText other) in squad.SelectMany((a, i) => squad.Skip(i + 1).Select(b => (a.tAmmo, b.tAmmo))))
        {
            Vector2 place = PixelOf(one.Transform.Position);
            // Projecting a point one unit to the camera's right gives the pixels per world unit at
            // the text's depth, which turns the gap into font sizes.
            float fontSize = one.Size * Vector2.Distance(place, PixelOf(one.Transform.Position + right));
            Vector2 apart = Vector2.Abs(PixelOf(other.Transform.Position) - place) / fontSize;
            Assert.True(apart.X >= 1.5f || apart.Y >= 1, $"\"{one.Text}\" and \"{other.Text}\" are only {apart} font sizes apart.");
        }
    }

    /// <summary>
    /// The bonus is rounded before it is added: 9 × 0.5 = 4.5 goes to 4 and gives 13, whereas
    /// rounding the sum 13.5 would give 14. Likewise 2.5 goes to 2 and 3.5 to 4.
    /// </summary>
    [Theory]
    [InlineData(10, 0.25f, 12)]
    [InlineData(9, 0.5f, 13)]
    [InlineData(7, 0.5f, 11)]
    [InlineData(7, 0, 7)]
    public void APlatformsBonusIsAddedRoundedHalvesToEvenAndNeverPilesUp(int attack, float bonus, int damage)
    {
        Soldier.damageBase = attack;
        Soldier.soldierShoot.SetDamage(bonus);
        // The second call must start from damageBase again; starting from the raised 12, a bonus
        // of 0.25 would add 3 more and give 15.
        Soldier.soldierShoot.SetDamage(bonus);

        Assert.Equal(damage, Soldier.damage);
    }

    // The game is paused throughout: the stand-down runs on real time.
    [Theory]
    [InlineData(nameof(WinEvent), 1, true)]
    [InlineData(nameof(LoseEvent), 1, false)]
    [InlineData(nameof(OnHomeEvent), 0.5f, false)]
    public void AtTheEndOfAWaveASoldierStandsDownAfterItsDelay(string end, float delay, bool keepsItsCollider)
    {
        game.RunUntil(() => Soldier.currentAmmo == 1, limitSeconds: 30);
        Time.Scale = 0;
        EventManager.Instance.Raise(end switch
        {
            nameof(WinEvent) => (GameEvent)new WinEvent(),
            nameof(LoseEvent) => new LoseEvent(),
            _ => new OnHomeEvent(),
        });

        // The checks stand 0.1 s before and 0.1 s after the delay, so they pin down its length and
        // not just its effect.
        game.Run(delay - 0.1f);
        Assert.True(Soldier.tAmmo.Owner.IsSwitchedOn && Soldier.coll.Enabled);
        game.Run(0.2f);

        Assert.False(Soldier.tAmmo.Owner.IsSwitchedOn || Soldier.charging || Soldier.platform!.FillObj.IsSwitchedOn);
        Assert.Equal(keepsItsCollider, Soldier.coll.Enabled);
        // A win keeps the one loaded round, while a loss or going home empties the magazine.
        Assert.Equal(end == nameof(WinEvent) ? "1" : "0", Soldier.tAmmo.Text);
    }

    /// <summary>
    /// Reads isDragging between press and release, because the release ends the drag. The step
    /// afterwards lets the game handle the release before the caller goes on.
    /// </summary>
    private bool TryPickUp()
    {
        Vector2 pixel = PixelOf(Soldier.Transform.Position);
        game.Press(pixel);
        bool held = Soldier.isDragging;
        game.Application.Input.Release(pixel);
        game.Step();
        return held;
    }
}
