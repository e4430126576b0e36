namespace Orvane;

/// <summary>A soldier's weapon: its damage, its ammunition and the launch of its bullets.</summary>
public sealed class SoldierShoot : Component
{
    private Soldier soldier = null!;

    /// <summary>Fires the plain bullet that all the ordinary guns share.</summary>
    public void ShootBullet(Vector3 direction, Zombie target) =>
        Launch(BulletType.Pistol, direction, Rotations.LookAlong(direction), target);

    public void ConsumeAmmo(int amount) => soldier.SetAmmo(Math.Max(soldier.currentAmmo - amount, 0));

    /// <param name="bonusAtk">The platform's bonus, as a fraction of the soldier's own attack.</param>
    public void SetDamage(float bonusAtk) => soldier.damage = soldier.damageBase + Share.Of(soldier.damageBase, bonusAtk);

    /// <summary>Sends one bullet from the muzzle in a straight line, if there is a template for its kind.</summary>
    internal void Launch(BulletType kind, Vector3 direction, Quaternion rotation, Zombie target)
    {
        if (GameManager.Instance.objectPool.InstatiateBullet(kind, soldier.pointBullet.Position) is not { } bullet)
            return;

        bullet.Transform.Rotation = rotation;
        bullet.rb.Velocity = direction * soldier.bulletSpeed;
        bullet.target = target;
        bullet.damage = soldier.damage;
    }

    protected override void OnWake() => soldier = Owner.Require<Soldier>();
}
