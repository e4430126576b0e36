/*
 * Copies an interpolated vector onto a transform at each time update. SetInfo stores the target
 * and the coordinate space before passing values and timing to the base class.
 */
namespace Lumora.Core.Runtime.Process;

/// <summary>Moves a transform between two world or local positions in a fixed time.</summary>
public class TransformInterpolateProcess : Vector3InterpolateProcess
{
    private Transform transform = null!;
    private bool isWorldInterpolate;

    public void SetInfo(
        Transform transform, Vector3 fromPos, Vector3 toPos, float duration, bool isWorldInterpolate,
        float delay = 0, Curve? easeCurve = null, Action? onCompletedAction = null)
    {
        this.transform = transform;
        this.isWorldInterpolate = isWorldInterpolate;
        SetInfo(fromPos, toPos, duration, delay, easeCurve, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        // Must come first: it recomputes curVector3, and the transform would otherwise get the
        // vector of the previous update.
        base.TimeUpdated();
        if (isWorldInterpolate)
            transform.Position = curVector3;
        else
            transform.LocalPosition = curVector3;
    }
}
