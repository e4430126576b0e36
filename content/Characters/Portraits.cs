using Orvane;

namespace Hollowgate.Content.Characters;

/// <summary>The icons of the soldiers and the zombies, rendered from their models.</summary>
public static class Portraits
{
    private const float Margin = 1.15f;
    private const float ClosestCrop = 1.55f;

    private static readonly Sitting SoldierSitting = new(Phase: 0, Yaw: 10, Pitch: 4);

    // In mid-stride a zombie stands upright. It holds its chin up for the battle camera, so it is taken from higher up.
    private static readonly Sitting ZombieSitting = new(Phase: 0.25f, Yaw: -6, Pitch: 18);

    private static readonly Dictionary<SoldierType, Picture> Soldiers = Album<SoldierType>(SoldierModels.Design, SoldierSitting);
    private static readonly Dictionary<ZombieType, Picture> Zombies = Album<ZombieType>(ZombieModels.Design, ZombieSitting);

    public static Picture Soldier(SoldierType kind) => Soldiers[kind];

    public static Picture Zombie(ZombieType kind) => Zombies[kind];

    private static Dictionary<TKind, Picture> Album<TKind>(Func<TKind, CharacterDesign> designOf, Sitting sitting)
        where TKind : struct, Enum => Enum.GetValues<TKind>()
            .ToDictionary(kind => kind, Picture (kind) => new ModelPicture($"{kind} portrait", () => Shoot(designOf(kind), sitting)));

    /// <summary>Frames everything from the waist up, so that only the bottom edge of the picture cuts the model.</summary>
    private static ModelShot Shoot(CharacterDesign design, Sitting sitting)
    {
        (Mesh mesh, Skeleton skeleton, AnimationClip clip) = (design.Mesh, design.Controller.Skeleton, design.Controller.Entry);
        var pose = new BonePose[skeleton.Count];
        var bones = new Matrix4x4[skeleton.Count];
        clip.Sample(sitting.Phase * clip.Length, pose);
        skeleton.Skin(pose, bones);

        Quaternion camera = Rotations.Euler(sitting.Pitch, 180 + sitting.Yaw, 0);
        Vector3[] seen = [.. mesh.Positions.Select((position, i) => Seen(Vector3.Transform(position, bones[mesh.Bones![i]])))];
        (Vector3 low, Vector3 high) = (seen.Aggregate(Vector3.Min), seen.Aggregate(Vector3.Max));
        float waist = Seen(design.Physique.Waist).Y;
        float side = MathF.Max(ClosestCrop, MathF.Max(high.X - low.X, high.Y - waist));

        // The frame is measured at the depth of the nearest parts, which perspective enlarges most.
        var centre =
            new Vector3((low.X + high.X) / 2, MathF.Max(low.Y + high.Y, 2 * high.Y - side) / 2, float.Lerp(low.Z, high.Z, 0.25f));
        return new ModelShot(mesh, bones, Vector3.Transform(centre, camera), side * Margin, sitting.Yaw, sitting.Pitch);

        Vector3 Seen(Vector3 point) => Vector3.Transform(point, Quaternion.Conjugate(camera));
    }

    private sealed record Sitting(float Phase, float Yaw, float Pitch);
}
