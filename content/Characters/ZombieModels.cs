using Orvane;

namespace Hollowgate.Content.Characters;

/// <summary>The animated models of the zombies. Feet at the origin, facing +z.</summary>
public static class ZombieModels
{
    /// <summary>The child of a model that makes room for its neighbours. What must stay on the zombie belongs under it.</summary>
    public const string BodyName = "Body";

    private const float ArmsLength = 0.55f;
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

    /// <summary>How far ahead of its feet a blow is seen to land.</summary>
    public static float Reach(ZombieType kind) => Radius(kind) + ArmsLength * Designs[kind].Physique.Size;

    /// <summary>Seconds from one blow to the next.</summary>
    public static float AttackLength(ZombieType kind) => Designs[kind].Clips.AttackLength;

    internal static CharacterDesign Design(ZombieType kind) => Designs[kind];
}
