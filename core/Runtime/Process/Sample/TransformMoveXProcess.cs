namespace Lumora.Core.Runtime.Process;

/// <summary>Slides a transform along the world's x axis, at the y and z it had when the process was made.</summary>
public class TransformMoveXProcess(Transform transform, float start, float end, float speed)
    : LinearInterpolateProcess(start, end, speed, ArrivalDistance)
{
    private const float ArrivalDistance = 0.2f;

    private readonly Vector3 curPos = transform.Position;

    /// <summary>Sets up another slide, turning the speed towards its end.</summary>
    public void SetInfo(float start, float end)
    {
        Current = this.start = start;
        this.end = end;
        this.speed = MathF.CopySign(this.speed, end - start);
    }

    /// <summary>Starts from where the transform is now.</summary>
    public void Reset() => Current = this.start = transform.Position.X;

    public override void TimedUpdate() => transform.Position = curPos with { X = Current };
}
