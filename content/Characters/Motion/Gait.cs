namespace Hollowgate.Content.Characters;

/// <summary>The manner of a zombie's walk. Angles are degrees; the defaults are the plain shamble.</summary>
internal sealed record Gait
{
    public static readonly Gait Stomp = new()
    {
        Length = 1.4f,
        Stride = 31,
        Sway = 7,
        Twist = 15,
        Lean = 9,
        LeftArm = 22,
        RightArm = 22,
        ArmSwing = 26,
        ArmSpread = 12,
        Elbow = 34,
        HeadTilt = 0,
    };

    /// <summary>Seconds for two steps, chosen so that the feet roughly keep pace with the kind's speed.</summary>
    public float Length { get; init; } = 0.9f;

    public float Stride { get; init; } = 38;

    public float Bounce { get; init; } = 0.06f;

    /// <summary>How far the left leg drags, from 0 to 1.</summary>
    public float Limp { get; init; }

    /// <summary>The height at which it floats instead of stepping.</summary>
    public float Hover { get; init; }

    public float Sway { get; init; } = 6;

    public float Twist { get; init; } = 9;

    public float Lean { get; init; } = 8;

    public float HeadTilt { get; init; } = 8;

    /// <summary>How far the arm is raised: 0 hangs, 90 points ahead.</summary>
    public float LeftArm { get; init; } = 88;

    /// <inheritdoc cref="LeftArm"/>
    public float RightArm { get; init; } = 98;

    public float ArmSwing { get; init; } = 11;

    public float ArmSpread { get; init; } = 19;

    public float Elbow { get; init; } = 4;
}
