namespace Lumora.Core.Runtime.Process;

/// <summary>Takes a vector from one value to another, evenly or along a curve, which may overshoot.</summary>
public class Vector3InterpolateProcess : DelayedProcess
{
    private Vector3 fromVector3;
    private Vector3 toVector3;
    private Curve? easeCurve;

    public Vector3 curVector3 { get; private set; }

    /// <summary>The curve maps the elapsed share of the duration to the share of the way covered.</summary>
    public virtual void SetInfo(
        Vector3 from, Vector3 to, float duration,
        float delay = 0, Curve? easeCurve = null, Action? onCompletedAction = null)
    {
        fromVector3 = from;
        toVector3 = to;
        this.easeCurve = easeCurve;
        SetTiming(duration, delay, onCompletedAction);
    }

    public override void TimeUpdated() =>
        curVector3 = Vector3.Lerp(fromVector3, toVector3, easeCurve?.Evaluate(TimePortion) ?? TimePortion);
}
