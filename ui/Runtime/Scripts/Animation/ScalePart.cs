namespace Lumora.UI;

/// <summary>Grows an element in from, or out to, a scale.</summary>
public sealed class ScalePart : AnimPart
{
    public Vector3 scale;

    public override string Name => "Scale";

    internal override void Pose(UIElement element, bool isIn, float progress) =>
        element.Transform.LocalScale = Between(element.StartPose.Scale, scale, isIn, progress);
}
