namespace Orvane;

/// <summary>Fires a bullet that freezes its zombie.</summary>
public sealed class IceShootBehavior : LevelShootBehavior
{
    protected override void FireBullet(Soldier soldier, Vector3 direction, Zombie target) =>
        soldier.soldierShoot.Launch(BulletType.Ice, direction, Quaternion.Identity, target);
}
