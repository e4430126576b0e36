namespace Lumora.Core.Runtime.Process;

/// <summary>Scales a transform in a fixed time, and cancels itself if the object is destroyed meanwhile.</summary>
public class TransformScaleProcess : Vector3InterpolateProcess
{
    private Transform? transform;

    public void SetInfo(
        Transform transform, Vector3 fromScale, Vector3 toScale, float duration,
        float delay = 0, Curve? easeCurve = null, Action? onCompletedAction = null)
    {
        this.transform = transform;
        SetInfo(fromScale, toScale, duration, delay, easeCurve, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        if (transform is not { IsDestroyed: false })
        {
            Cancel();
            return;
        }

        base.TimeUpdated();
        transform.LocalScale = curVector3;
    }
}
