/*
 * Turns one aim into three bullets, turned 0, -10 and 10 degrees about the soldier's up axis, each
 * with the soldier's full damage, while the base class takes one unit of ammunition for the fan.
 */
namespace Orvane;

/// <summary>Fires three pellets in a fan.</summary>
public sealed class ShotgunShootBehavior : LevelShootBehavior
{
    private static readonly float[] PelletDegrees = [0, -10, 10];

    protected override void FireBullet(Soldier soldier, Vector3 direction, Zombie target)
    {
        foreach (float degrees in PelletDegrees)
        {
            var heading = Vector3.Transform(direction, Rotations.AboutAxis(soldier.Transform.Up, degrees));
            soldier.soldierShoot.Launch(BulletType.Shotgun, heading, Quaternion.Identity, target);
        }
    }
}
