namespace Orvane;

/// <summary>The kinds of zombie. The values are stored in saves and index the zombie table.</summary>
public enum ZombieType : byte
{
    Low = 0,
    Normal = 1,
    Women = 2,
    Worker = 3,
    Teleport = 4,
    Mini = 5,
    Dog = 6,
    Dual = 7,
    Explode = 8,
    Giant = 9,
    GiantArmor = 10,
    Nurse = 11,
    Police = 12,
    SuperGiant = 13,
}
