namespace Orvane;

/// <summary>The kinds of projectile, each with its own effect on a hit.</summary>
public enum BulletType : byte
{
    Pistol = 0,
    Shotgun = 1,
    Submachine = 2,
    Rifle = 3,
    Sniper = 4,
    MachineGun = 5,
    Ice = 6,
    Ninja = 7,
    GrenadeLauncher = 8,
    Fire = 9,
    Electro = 10,
    Poison = 11,
    AvatarNormal = 12,
    AvatarSlow = 13,
    AvatarBurn = 14,
    AvatarExplosion = 15,
}
