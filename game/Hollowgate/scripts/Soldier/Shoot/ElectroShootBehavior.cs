namespace Orvane;

/// <summary>Fires a bullet that stuns every zombie round it.</summary>
public sealed class ElectroShootBehavior : LevelShootBehavior
{
    protected override void FireBullet(Soldier soldier, Vector3 direction, Zombie target) =>
        soldier.soldierShoot.Launch(BulletType.Electro, direction, LyingDown, target);
}
