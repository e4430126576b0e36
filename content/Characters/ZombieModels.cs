using Orvane;

namespace Hollowgate.Content.Characters;

/// <summary>The animated models of the zombies. Feet at the origin, facing +z.</summary>
public static class ZombieModels
{
    private const float ShadowSpread = 1.2f;

    private static readonly Dictionary<ZombieType, ZombieDesign> Designs = new()
    {
        [ZombieType.Low] = new LowZombie(),
        [ZombieType.Normal] = new NormalZombie(),
        [ZombieType.Women] = new WomenZombie(),
        [ZombieType.Worker] = new WorkerZombie(),
        [ZombieType.Teleport] = new TeleportZombie(),
        [ZombieType.Mini] = new MiniZombie(),
        [ZombieType.Dog] = new DogZombie(),
        [ZombieType.Dual] = new DualZombie(),
        [ZombieType.Explode] = new ExplodeZombie(),
        [ZombieType.Giant] = new GiantZombie(),
        [ZombieType.GiantArmor] = new GiantArmorZombie(),
        [ZombieType.Nurse] = new NurseZombie(),
        [ZombieType.Police] = new PoliceZombie(),
        [ZombieType.SuperGiant] = new SuperGiantZombie(),
    };

    /// <summary>A dormant object with the animator on it, which is where the clips' events arrive.</summary>
    public static SceneObject Build(ZombieType kind)
    {
        SceneObject model = Designs[kind].BuildModel(Radius(kind) * ShadowSpread);
        BlobShadow shadow = model.GetInChildren<BlobShadow>()!;
        model.Add(new ZombieFigure { Body = shadow.Transform, Shadow = shadow, Radius = Radius(kind) });
        return model;
    }

    public static float Height(ZombieType kind) => Designs[kind].Height;

    public static float Radius(ZombieType kind) => Designs[kind].Radius;

    /// <summary>Seconds from one blow to the next.</summary>
    public static float AttackLength(ZombieType kind) => Designs[kind].Clips.AttackLength;

    internal static CharacterDesign Design(ZombieType kind) => Designs[kind];
}
