namespace Hollowgate.Content.Characters;

/// <summary>The proportions of a body: where its joints are and how thick it is. Paired joints are the right-hand ones.</summary>
internal sealed record Physique
{
    public static readonly Physique Ordinary = new();

    public static readonly Physique Broad =
        new() { Girth = 1.28f, Shoulder = new(0.47f, 1.1f, 0), Hip = new(0.21f, 0.55f, 0), Limb = 0.135f };

    /// <summary>The giants: a barrel of a chest on short legs, arms that nearly reach the ground and a small head.</summary>
    public static readonly Physique Hulking = new()
    {
        Hip = new(0.24f, 0.52f, 0),
        Shoulder = new(0.6f, 1.36f, 0),
        Neck = new(0, 1.42f, 0.17f),
        HeadSize = 0.86f,
        Girth = 1.3f,
        Limb = 0.17f,
        ArmSegment = 0.43f,
    };

    public Vector3 Hip { get; init; } = new(0.17f, 0.55f, 0);

    public Vector3 Shoulder { get; init; } = new(0.37f, 1.1f, 0);

    public Vector3 Neck { get; init; } = new(0, 1.22f, 0);

    public Vector3 TailRoot { get; init; } = new(0, 1.22f, -0.26f);

    public float HeadSize { get; init; } = 1;

    public float Girth { get; init; } = 1;

    /// <summary>The radius of an arm.</summary>
    public float Limb { get; init; } = 0.11f;

    /// <summary>The length from shoulder to elbow, and from elbow to palm.</summary>
    public float ArmSegment { get; init; } = 0.29f;

    /// <summary>Scales the finished model, so that parts and clips are written for one size.</summary>
    public float Size { get; init; } = 1;

    public Vector3 Waist => Hip with { X = 0 };

    public Vector3 Elbow => Shoulder - Vector3.UnitY * ArmSegment;

    public Vector3 HeadCentre => OnHead(0);

    public Skeleton BuildSkeleton() => new(
        new Bone(Bone.NoParent, Vector3.Zero),
        new Bone(Joint.Root, Waist),
        new Bone(Joint.Body, Neck),
        new Bone(Joint.Head, OnHead(Head.EyeLevel)),
        new Bone(Joint.Head, OnHead(Head.MouthLevel)),
        new Bone(Joint.Body, Left(Neck)),
        new Bone(Joint.Body, Left(Shoulder)),
        new Bone(Joint.LeftArm, Left(Elbow)),
        new Bone(Joint.Body, Shoulder),
        new Bone(Joint.RightArm, Elbow),
        new Bone(Joint.Root, Left(Hip)),
        new Bone(Joint.Root, Hip),
        new Bone(Joint.Root, Vector3.Zero),
        new Bone(Joint.Body, TailRoot),
        new Bone(Joint.Body, Waist + Vector3.UnitY * 0.25f));

    private Vector3 OnHead(float level) => Neck + Vector3.UnitY * HeadSize * (Head.AboveNeck + level);

    private static Vector3 Left(Vector3 right) => right with { X = -right.X };
}
