namespace Lumora.Core.Runtime.Extensions;

/// <summary>The corners, the middles of the edges and the centre of the screen, row by row from the bottom.</summary>
public enum ScreenAnchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
