using Orvane;

namespace Hollowgate.Content.Characters;

/// <summary>The animated models of the soldiers, for the battle and the shop. Feet at the origin, facing +z.</summary>
public static class SoldierModels
{
    public const float Height = 2.05f;

    /// <summary>Seconds of every attack clip at speed 1. The shot is at its start.</summary>
    public const float AttackLength = 1;

    private static readonly Dictionary<SoldierType, SoldierDesign> Designs = new()
    {
        [SoldierType.Pistol] = new PistolSoldier(),
        [SoldierType.Shotgun] = new ShotgunSoldier(),
        [SoldierType.Submachine] = new SubmachineSoldier(),
        [SoldierType.Rifle] = new RifleSoldier(),
        [SoldierType.Sniper] = new SniperSoldier(),
        [SoldierType.MachineGun] = new MachineGunSoldier(),
        [SoldierType.Ice] = new IceSoldier(),
        [SoldierType.Ninja] = new NinjaSoldier(),
        [SoldierType.BurstGun] = new BurstGunSoldier(),
        [SoldierType.Fire] = new FireSoldier(),
        [SoldierType.Electro] = new ElectroSoldier(),
        [SoldierType.Poison] = new PoisonSoldier(),
        [SoldierType.Avatar] = new AvatarSoldier(),
    };

    /// <summary>A dormant object with the animator on it.</summary>
    public static SceneObject Build(SoldierType kind) => Designs[kind].BuildModel(shadowRadius: 0.65f);

    /// <summary>Where a shot leaves the weapon, in the model's space.</summary>
    public static Vector3 Muzzle(SoldierType kind) => Designs[kind].Muzzle;

    internal static CharacterDesign Design(SoldierType kind) => Designs[kind];
}
