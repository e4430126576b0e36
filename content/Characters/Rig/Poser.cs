namespace Hollowgate.Content.Characters;

/// <summary>Bends a resting pose, joint by joint. Angles are degrees; a side is -1 for left or 1 for right.</summary>
internal readonly ref struct Poser(Span<BonePose> bones, Physique physique)
{
    public const int Left = -1;
    public const int Right = 1;

    private readonly Span<BonePose> pose = bones;

    /// <summary>Pitch tips the top forward, yaw turns to the right and roll leans to the left.</summary>
    public void Turn(int joint, float pitch, float yaw = 0, float roll = 0) =>
        pose[joint].Rotation = Rotations.Euler(pitch, yaw, roll);

    public void Move(int joint, float x, float y, float z) => pose[joint].Offset = new Vector3(x, y, z);

    public void Scale(int joint, float x, float y, float z) => pose[joint].Scale = new Vector3(x, y, z);

    /// <summary>Makes a part taller and thinner, or for a negative amount shorter and fatter.</summary>
    public void Stretch(int joint, float amount) => Scale(joint, 1 - amount / 2, 1 + amount, 1 - amount / 2);

    /// <summary>Raises an arm forward, spreads it away from the body and bends its elbow.</summary>
    public void Arm(int side, float raise, float spread, float bend)
    {
        Turn(UpperArm(side), -raise, 0, side * spread);
        Turn(UpperArm(side) + 1, -bend);
    }

    /// <summary>Swings a leg forward and lifts it off the ground.</summary>
    public void Leg(int side, float swing, float lift = 0, float spread = 4)
    {
        var leg = side == Left ? Joint.LeftLeg : Joint.RightLeg;
        Turn(leg, -swing, side * 9, side * spread);
        Move(leg, 0, lift, 0);
    }

    /// <summary>Puts a palm on a point of the model, stretching an arm that is too short. Pose the body first.</summary>
    public void Reach(int side, Vector3 target)
    {
        Matrix4x4.Invert(pose[Joint.Body].About(physique.Waist), out var toBody);
        var toPalm = Vector3.Transform(target, toBody) - physique.Shoulder with { X = side * physique.Shoulder.X };
        var along = Vector3.Normalize(toPalm);
        var (half, segment) = (toPalm.Length() / 2, physique.ArmSegment);

        var outward = new Vector3(side, -0.8f, -0.4f);
        outward = Vector3.Normalize(outward - along * Vector3.Dot(outward, along));
        var toElbow = along * half + outward * MathF.Sqrt(MathF.Max(segment * segment - half * half, 0));

        var arm = UpperArm(side);
        var upper = pose[arm].Rotation = HangTowards(toElbow);
        pose[arm + 1].Rotation = HangTowards(Vector3.Transform(toPalm - toElbow, Quaternion.Conjugate(upper)));
        Scale(arm, 1, MathF.Max(half / segment, 1), 1);
    }

    private static int UpperArm(int side) => side == Left ? Joint.LeftArm : Joint.RightArm;

    /// <summary>The shortest turn from straight down, where a resting arm points, to a direction.</summary>
    private static Quaternion HangTowards(Vector3 direction)
    {
        var unit = Vector3.Normalize(direction);
        return Quaternion.Normalize(new Quaternion(Vector3.Cross(-Vector3.UnitY, unit), 1 - unit.Y));
    }
}
