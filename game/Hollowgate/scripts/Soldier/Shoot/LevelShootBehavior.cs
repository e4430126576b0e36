namespace Orvane;

/// <summary>The common shot: aimed level at the target, for one unit of ammunition.</summary>
public abstract class LevelShootBehavior : ISoldierShootBehavior
{
    /// <summary>The pose of the bullets that are modelled standing up and fly lying down.</summary>
    protected static readonly Quaternion LyingDown = Rotations.Euler(90, 0, 0);

    public void Shoot(Soldier soldier, Zombie? target)
    {
        if (target is null)
            return;

        FireBullet(soldier, Aim(soldier, target), target);
        soldier.soldierShoot.ConsumeAmmo(1);
    }

    protected virtual Vector3 Aim(Soldier soldier, Zombie target) => soldier.LevelAimAt(target);

    protected abstract void FireBullet(Soldier soldier, Vector3 direction, Zombie target);
}
