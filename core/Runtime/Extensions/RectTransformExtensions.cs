/*
 * Reads and changes the size, anchors, pivot, scale and position of interface rectangles. The four
 * corner setters go through PlaceCorner, which turns the wanted corner into a pivot position and
 * hands it to SetPositionOfPivot. That sum uses the size and pivot of the moment, so set those
 * first and the corner last; a later change does not place the corner again.
 */
using Hollowgate.Engine.UI;

namespace Lumora.Core.Runtime.Extensions;

/// <summary>Sizes and places interface rectangles. Positions are in the parent's space.</summary>
public static class RectTransformExtensions
{
    public static Vector2 GetSize(this RectTransform rect) => rect.Size;

    public static float GetWidth(this RectTransform rect) => rect.Size.X;

    public static float GetHeight(this RectTransform rect) => rect.Size.Y;

    public static void SetSize(this RectTransform rect, Vector2 size) => rect.Size = size;

    public static void SetWidth(this RectTransform rect, float width) => rect.Size = rect.Size with { X = width };

    public static void SetHeight(this RectTransform rect, float height) => rect.Size = rect.Size with { Y = height };

    /// <summary>
    /// Both anchors meet in one point.
    /// </summary>
    public static void SetAnchors(this RectTransform rect, Vector2 anchor) => rect.SetAnchors(anchor, anchor);

    public static void SetAnchors(this RectTransform rect, Vector2 min, Vector2 max) =>
        (rect.AnchorMin, rect.AnchorMax) = (min, max);

    public static void SetPivotAndAnchors(this RectTransform rect, Vector2 point)
    {
        rect.Pivot = point;
        rect.SetAnchors(point);
    }

    /// <summary>
    /// Only x and y are replaced; the depth stays as it was.
    /// </summary>
    public static void SetPositionOfPivot(this RectTransform rect, Vector2 position) =>
        rect.LocalPosition = new Vector3(position, rect.LocalPosition.Z);

    public static void SetLeftBottomPosition(this RectTransform rect, Vector2 position) => rect.PlaceCorner(Vector2.Zero, position);

    public static void SetLeftTopPosition(this RectTransform rect, Vector2 position) => rect.PlaceCorner(Vector2.UnitY, position);

    public static void SetRightBottomPosition(this RectTransform rect, Vector2 position) =>
        rect.PlaceCorner(Vector2.UnitX, position);

    public static void SetRightTopPosition(this RectTransform rect, Vector2 position) => rect.PlaceCorner(Vector2.One, position);

    public static void SetDefaultScale(this RectTransform rect) => rect.LocalScale = Vector3.One;

    /// <summary>
    /// Corners are fractions of the size, as the pivot is. With size 200 by 100 and the pivot at
    /// 0.5, 0.5, putting the right top corner at 300, 200 moves the pivot to 200, 150. Scale and
    /// rotation do not enter into it.
    /// </summary>
    private static void PlaceCorner(this RectTransform rect, Vector2 corner, Vector2 position) =>
        rect.SetPositionOfPivot(position + (rect.Pivot - corner) * rect.Size);
}
