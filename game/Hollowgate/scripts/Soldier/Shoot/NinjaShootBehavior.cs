namespace Orvane;

/// <summary>Throws a shuriken that bounces from zombie to zombie.</summary>
public sealed class NinjaShootBehavior : LevelShootBehavior
{
    protected override void FireBullet(Soldier soldier, Vector3 direction, Zombie target) =>
        soldier.soldierShoot.Launch(BulletType.Ninja, direction, LyingDown, target);
}
