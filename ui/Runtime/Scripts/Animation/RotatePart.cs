namespace Lumora.UI;

/// <summary>Turns an element in from, or out to, a set of angles.</summary>
public sealed class RotatePart : AnimPart
{
    /// <summary>In degrees.</summary>
    public Vector3 rotation;

    public RotateMode rotateMode;

    public override string Name => "Rotate";

    internal override void Pose(UIElement element, bool isIn, float progress)
    {
        Vector3 rest = element.StartPose.Rotation;
        element.Transform.LocalRotation = rotateMode == RotateMode.Shortest
            ? Quaternion.Slerp(Rotations.Euler(rest), Rotations.Euler(rotation), isIn ? 1 - progress : progress)
            : Rotations.Euler(Between(rest, rotation, isIn, progress));
    }
}
