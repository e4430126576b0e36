namespace Lumora.UI;

/// <summary>Where an element comes from or leaves to. The first four keep its other coordinate.</summary>
public enum MoveDirection
{
    Left,
    Right,
    Top,
    Bottom,
    TopLeft,
    TopCenter,
    TopRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
    CustomPosition,
}
