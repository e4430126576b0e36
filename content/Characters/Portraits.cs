using Orvane;

namespace Hollowgate.Content.Characters;

/// <summary>The icons of the soldiers and the zombies, rendered from their models.</summary>
public static class Portraits
{
    private static readonly Dictionary<SoldierType, Picture> Soldiers =
        Enum.GetValues<SoldierType>().ToDictionary(kind => kind, kind => Of($"soldier-{kind}", SoldierModels.Design(kind), yaw: 16, pitch: 4));

    // Zombies hold their chins up for the battle camera, so theirs are taken from higher up.
    private static readonly Dictionary<ZombieType, Picture> Zombies =
        Enum.GetValues<ZombieType>().ToDictionary(kind => kind, kind => Of($"zombie-{kind}", ZombieModels.Design(kind), yaw: -18, pitch: 20));

    public static Picture Soldier(SoldierType kind) => Soldiers[kind];

    public static Picture Zombie(ZombieType kind) => Zombies[kind];

    private static Picture Of(string name, CharacterDesign design, float yaw, float pitch) => new ModelPicture(name, () =>
    {
        Skeleton skeleton = design.Controller.Skeleton;
        var pose = new BonePose[skeleton.Count];
        var bones = new Matrix4x4[skeleton.Count];
        design.Controller.Entry.Sample(0, pose);
        skeleton.Skin(pose, bones);
        return new ModelShot(design.Mesh, bones, design.Framing.Focus, design.Framing.Height, yaw, pitch);
    });
}
