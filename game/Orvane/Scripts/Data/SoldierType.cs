namespace Orvane;

/// <summary>The kinds of soldier. The values are stored in saves and index the soldier table.</summary>
public enum SoldierType : byte
{
    Pistol = 0,
    Shotgun = 1,
    Submachine = 2,
    Rifle = 3,
    Sniper = 4,
    MachineGun = 5,
    Ice = 6,
    Ninja = 7,
    BurstGun = 8,
    Fire = 9,
    Electro = 10,
    Poison = 11,
    Avatar = 12,
}
