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
}
