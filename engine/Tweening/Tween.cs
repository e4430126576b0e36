namespace Hollowgate.Engine;

/// <summary>
/// A change over time, made by <see cref="Tweens"/>. It begins in the next frame, runs on scaled time with the
/// out-quad ease unless told otherwise, and ends quietly when its target is destroyed.
/// </summary>
public class Tween
{
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private Action? started;
    private Action? completed;
    private EngineObject? target;
    private bool unscaled;
    private bool hasBegun;
    private float delay;
    private double elapsed;

    internal Tween(float duration)
    {
        Duration = duration;
        Application.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or been killed.</summary>
    public bool IsActive { get; private set; } = true;

    public float Duration { get; private protected set; }

    internal string? Id { get; private set; }

    internal long MadeInFrame { get; } = Time.Frame;

    /// <summary>Set once a sequence has taken over moving this tween.</summary>
    internal bool IsInSequence { get; set; }

    internal float TotalTime => delay + Duration;

    public Tween Eased(Ease newEase)
    {
        ease = newEase;
        return this;
    }

    public Tween Eased(Curve newCurve)
    {
        curve = newCurve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Lets the tween run whatever the time scale is.</summary>
    public Tween Unscaled()
    {
        unscaled = true;
        return this;
    }

    /// <summary>Names the tween for <see cref="Tweens.Kill"/>.</summary>
    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Ties the tween to the life of an object.</summary>
    public Tween For(EngineObject owner)
    {
        target = owner;
        return this;
    }

    public Tween OnStart(Action callback)
    {
        started += callback;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops the tween where it stands, without completing it.</summary>
    public void Kill() => IsActive = false;

    internal bool IsFor(EngineObject owner) => target == owner;

    internal void Advance()
    {
        float step = unscaled ? Time.UnscaledDelta : Time.Delta;
        if (step > 0)
            MoveTo(elapsed + step);
    }

    internal void MoveTo(double time)
    {
        elapsed = time;
        IsActive &= target is not { IsDestroyed: true };
        if (!IsActive || time < delay)
            return;

        if (!hasBegun)
        {
            hasBegun = true;
            Begin();
            started?.Invoke();
        }

        bool isOver = time >= TotalTime;
        float t = isOver ? 1 : (float)(time - delay) / Duration;
        Apply(curve?.Evaluate(t) ?? (isOver ? 1 : ease.Apply(t)), time - delay);
        if (isOver && IsActive)
        {
            IsActive = false;
            completed?.Invoke();
        }
    }

    private protected virtual void Begin() { }

    private protected virtual void Apply(float progress, double seconds) { }
}
