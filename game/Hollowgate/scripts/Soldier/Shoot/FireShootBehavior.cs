namespace Orvane;

/// <summary>Fires a bullet that sets its zombie alight.</summary>
public sealed class FireShootBehavior : LevelShootBehavior
{
    protected override void FireBullet(Soldier soldier, Vector3 direction, Zombie target) =>
        soldier.soldierShoot.Launch(BulletType.Fire, direction, LyingDown, target);
}
