namespace Hollowgate.Engine;

/// <summary>Takes one value of a subject from what it is when the tween begins to a goal.</summary>
internal sealed class ValueTween<TSubject, TValue>(
    TSubject subject,
    Func<TSubject, TValue> read,
    Action<TSubject, TValue> write,
    Func<TValue, TValue, float, TValue> blend,
    TValue goal,
    float duration) : Tween(duration)
{
    private TValue origin = default!;

    private protected override void Begin() => origin = read(subject);

    private protected override void Apply(float progress, double seconds) =>
        write(subject, progress == 1 ? goal : blend(origin, goal, progress));
}
