namespace Lumora.Core.Runtime.Process;

/// <summary>
/// Moves a transform between two world positions at a fixed speed. For a fixed time instead, see
/// <see cref="TransformInterpolateProcess"/>.
/// </summary>
public class TranformInterpolateProcess : Process
{
    private Transform movetransform = null!;
    private Vector3 startPos;
    private Vector3 endPos;
    private float speed;
    private float timer;
    private float journeyLength;

    public void SetInfo(Transform transform, Vector3 startPosition, Vector3 endPosition, float speed)
    {
        movetransform = transform;
        startPos = startPosition;
        endPos = endPosition;
        this.speed = speed;
        journeyLength = Vector3.Distance(startPosition, endPosition);
        timer = 0;
    }

    public override void Update(float dt)
    {
        timer += dt;
        var distCovered = timer * speed;
        var fracJourney = journeyLength > 0 ? distCovered / journeyLength : 1;
        movetransform.Position = Vector3.Lerp(startPos, endPos, Math.Clamp(fracJourney, 0, 1));
        if (fracJourney >= 1)
            Terminate();
    }

    public override void Pause(bool isPause) { }

    public override void OnBegin() { }

    public override void OnTerminate() { }
}
