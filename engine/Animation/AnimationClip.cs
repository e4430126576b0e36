namespace Hollowgate.Engine;

/// <summary>One movement of a skeleton, with the events along it. Holds no playing state, so copies share it.</summary>
public sealed class AnimationClip
{
    private readonly Motion motion;
    private readonly AnimationEvent[] events;

    public AnimationClip(float length, Motion motion, params AnimationEvent[] events)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        if (events.Any(moment => moment.Time < 0 || moment.Time > length))
            throw new ArgumentException("An event outside its clip would never fire.", nameof(events));

        Length = length;
        this.motion = motion;
        this.events = [.. events.OrderBy(moment => moment.Time)];
    }

    /// <summary>Moves the bones of a resting pose to where they are at <paramref name="phase"/>, from 0 to 1.</summary>
    public delegate void Motion(float phase, Span<BonePose> pose);

    /// <summary>Seconds of one pass at speed 1.</summary>
    public float Length { get; }

    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Starts at a random phase, so that a crowd does not move in step. Skips the events before that phase.</summary>
    public bool StartsAnywhere { get; init; }

    public ReadOnlySpan<AnimationEvent> Events => events;

    public void Sample(float time, Span<BonePose> pose)
    {
        pose.Fill(BonePose.Rest);
        motion(time / Length, pose);
    }
}
