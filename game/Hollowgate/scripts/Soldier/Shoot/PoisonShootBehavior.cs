namespace Orvane;

/// <summary>Fires a bullet whose poison spreads when it kills.</summary>
public sealed class PoisonShootBehavior : LevelShootBehavior
{
    protected override void FireBullet(Soldier soldier, Vector3 direction, Zombie target) =>
        soldier.soldierShoot.Launch(BulletType.Poison, direction, Quaternion.Identity, target);
}
