/*
 * Kills a zombie with an ice or fire soldier, waits until its object is switched off for reuse,
 * and checks that no trace of the status follows it into its next life.
 */
using Orvane;

namespace Hollowgate.Tests.ContentTests;

public sealed class ZombieReactionTests
{
    [Theory]
    [InlineData(SoldierType.Ice)]
    [InlineData(SoldierType.Fire)]
    public void TheStatusOfAKillingShotLeavesTheCorpseAndTheNextLifeIsSeenWhole(SoldierType kind)
    {
        using var game = new TestBattle(kind);
        game.PlayWave(TestBattle.Straggler);
        Zombie zombie = game.Dummy(0, 8, health: 1);
        ParticleSystem status = kind == SoldierType.Ice ? zombie.iceEffect : zombie.fireEffect;
        MeshRenderer skin = zombie.Owner.GetAllInChildren<MeshRenderer>().Single(renderer => renderer.Pose is not null);

        game.FightUntil(() => zombie.hasDied);
        game.Run(0.5f);
        Assert.False(status.Owner.IsActive);
        // Only a death by ice hides the skin, which is why the next life must prove that it is
        // shown again.
        Assert.Equal(kind != SoldierType.Ice, skin.Enabled);

        game.RunUntil(() => !zombie.Owner.IsSwitchedOn, limitSeconds: 10);
        // Two are requested because the zombie that died need not be the first one handed out.
        Zombie[] reborn = [game.Dummy(0, 8), game.Dummy(0, 8)];
        Assert.Contains(zombie, reborn);
        zombie.Freeze(1);
        Assert.True(skin.Enabled && zombie.iceEffect.Owner.IsActive);
    }
}
