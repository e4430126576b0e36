namespace Lumora.Core.Runtime.Process;

/// <summary>
/// Moves a number at a fixed speed until it is within <paramref name="epsilon"/> of the end, or a step would pass the
/// end by more than that. The speed is signed: one that points away from the end never arrives.
/// </summary>
public class LinearInterpolateProcess(float start, float end, float speed, float epsilon) : Process
{
    protected float start = start;
    protected float end = end;
    protected float speed = speed;

    public event Action<float>? TimeUpdateCallback;

    public float Current { get; set; } = start;

    public override void Update(float dt)
    {
        var remaining = end - Current;
        var step = speed * dt;

        // A step that lands past the end and out of reach would carry the number away for ever; it stops on the end.
        if (MathF.Abs(remaining) <= epsilon || (step / remaining > 1 && MathF.Abs(remaining - step) > epsilon))
        {
            Terminate();
            return;
        }

        Current += step;
        TimedUpdate();
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() { }

    public override void OnTerminate()
    {
        Current = end;
        TimedUpdate();
    }

    public virtual void TimedUpdate() => TimeUpdateCallback?.Invoke(Current);
}
