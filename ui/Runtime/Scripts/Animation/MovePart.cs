/*
 * Moves an element along a straight line between its resting position and a target that TargetOf
 * works out from the direction. Pose asks for the target at each step, so a change of canvas or
 * element size during the slide is taken into account.
 */
namespace Lumora.UI;

/// <summary>Slides an element in from, or out to, a side of the screen.</summary>
public sealed class MovePart : AnimPart
{
    public MoveDirection moveDirection;
    public Vector3 customPosition;

    public override string Name => "Move";

    internal override void Pose(UIElement element, bool isIn, float progress) =>
        element.RectTransform.AnchoredPosition3D = Between(element.StartPose.Position, TargetOf(element), isIn, progress);

    private Vector3 TargetOf(UIElement element)
    {
        Vector3 start = element.StartPose.Position;
        // How far from the canvas centre the pivot must be for the element to lie just outside.
        // With a canvas 1080 wide, an element 200 wide and a pivot of 0.5, that is 540 + 100 =
        // 640; this counts on a central anchor.
        Vector2 edge = element.Canvas.Root.RectTransform.Size / 2 + element.RectTransform.Size * element.RectTransform.Pivot;
        (float x, float y) = moveDirection switch
        {
            MoveDirection.Left => (-edge.X, start.Y),
            MoveDirection.Right => (edge.X, start.Y),
            MoveDirection.Top => (start.X, edge.Y),
            MoveDirection.Bottom => (start.X, -edge.Y),
            MoveDirection.TopLeft => (-edge.X, edge.Y),
            MoveDirection.TopCenter => (0, edge.Y),
            MoveDirection.TopRight => (edge.X, edge.Y),
            MoveDirection.MiddleLeft => (-edge.X, 0),
            MoveDirection.MiddleRight => (edge.X, 0),
            MoveDirection.BottomLeft => (-edge.X, -edge.Y),
            MoveDirection.BottomCenter => (0, -edge.Y),
            MoveDirection.BottomRight => (edge.X, -edge.Y),
            _ => (0f, 0f),
        };
        // A custom position is used whole, with its own Z. The other directions keep the resting
        // Z, and MiddleCenter gets (0, 0) from the default arm.
        return moveDirection == MoveDirection.CustomPosition ? customPosition : new Vector3(x, y, start.Z);
    }
}
