using Orvane;

namespace Hollowgate.Content.Templates;

/// <summary>
/// How far and how wide a kind of soldier shoots, and how fast its bullets fly. Lanes are 2 apart and a zombie is about 1 wide,
/// so a width under 3 covers the lane that the soldier stands in (or both, from the line between two), and one over 3 covers three.
/// </summary>
internal readonly record struct Weapon(float Width, float Range, int BulletSpeed)
{
    public static Weapon Of(SoldierType kind) => kind switch
    {
        SoldierType.Pistol => new(Width: 2.8f, Range: 24, BulletSpeed: 34),
        SoldierType.Shotgun => new(Width: 6, Range: 14, BulletSpeed: 32),
        SoldierType.Submachine => new(Width: 4.2f, Range: 19, BulletSpeed: 36),
        SoldierType.Rifle => new(Width: 2.8f, Range: 25, BulletSpeed: 44),
        SoldierType.Sniper => new(Width: 2.2f, Range: 27, BulletSpeed: 64),
        SoldierType.MachineGun => new(Width: 5, Range: 20, BulletSpeed: 40),
        SoldierType.Ice => new(Width: 4.6f, Range: 18, BulletSpeed: 28),
        SoldierType.Ninja => new(Width: 4.2f, Range: 19, BulletSpeed: 26),

        // A grenade is thrown as fast as its arc to the target needs.
        SoldierType.BurstGun => new(Width: 5, Range: 20, BulletSpeed: 0),
        SoldierType.Fire => new(Width: 5, Range: 15, BulletSpeed: 26),
        SoldierType.Electro => new(Width: 2.8f, Range: 18, BulletSpeed: 28),
        SoldierType.Poison => new(Width: 2.8f, Range: 22, BulletSpeed: 28),
        SoldierType.Avatar => new(Width: 4.2f, Range: 24, BulletSpeed: 38),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
