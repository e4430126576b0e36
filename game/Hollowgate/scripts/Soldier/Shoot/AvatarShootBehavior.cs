namespace Orvane;

/// <summary>Shoots arrows; every third one, counted across waves, is a random special arrow.</summary>
public sealed class AvatarShootBehavior : LevelShootBehavior
{
    private const int SpecialEvery = 3;
    private static readonly BulletType[] SpecialArrows = [BulletType.AvatarBurn, BulletType.AvatarExplosion, BulletType.AvatarSlow];

    private int avatarArrowCount;

    protected override void FireBullet(Soldier soldier, Vector3 direction, Zombie target)
    {
        bool isSpecial = ++avatarArrowCount % SpecialEvery == 0;
        BulletType arrow = isSpecial ? SpecialArrows[Chance.Play.Range(0, SpecialArrows.Length)] : BulletType.AvatarNormal;
        soldier.soldierShoot.Launch(arrow, direction, Rotations.LookAlong(direction), target);
    }

    // Levelled before it is made a unit vector, where the other kinds make it one first.
    protected override Vector3 Aim(Soldier soldier, Zombie target) =>
        (target.Transform.Position - soldier.pointBullet.Position).Flat().Normalized();
}
