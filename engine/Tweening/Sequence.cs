namespace Hollowgate.Engine;

/// <summary>Tweens run as one: after each other or side by side, on the sequence's clock.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];

    internal Sequence()
        : base(0)
    {
    }

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Adds a tween that starts together with the one added last.</summary>
    public Sequence Join(Tween tween) => Insert(parts is [.., var last] ? last.Start : 0, tween);

    private protected override void Apply(float progress, double seconds)
    {
        foreach ((float start, Tween tween) in parts)
            tween.MoveTo(seconds >= Duration ? double.MaxValue : seconds - start);
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsInSequence = true;
        parts.Add((start, tween));
        Duration = Math.Max(Duration, start + tween.TotalTime);
        return this;
    }
}
