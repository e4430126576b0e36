/*
 * Turns plain distances into a RectTransform. The named methods pick an anchor on the parent and
 * flip signs where needed, so that callers give positive distances inward from an edge, and then
 * hand over to At, where x grows rightward and y upward. Fill has no centre or size: it takes
 * margins from the parent's edges.
 */
using Hollowgate.Engine.UI;

namespace Hollowgate.Content.Interface;

/// <summary>A widget's centre, measured from a point of its parent, and its size. The screen is 1080 x 1920 units.</summary>
public static class Place
{
    public static RectTransform Centre(float right, float up, float width, float height) =>
        At(0.5f, 0.5f, right, up, width, height);

    /// <summary>
    /// Top(0, 380, 640, 358) puts the centre 380 units under the parent's top edge, which leaves
    /// 201 units free above the widget.
    /// </summary>
    public static RectTransform Top(float right, float down, float width, float height) =>
        At(0.5f, 1, right, -down, width, height);

    public static RectTransform Bottom(float right, float up, float width, float height) =>
        At(0.5f, 0, right, up, width, height);

    public static RectTransform Left(float right, float up, float width, float height) =>
        At(0, 0.5f, right, up, width, height);

    public static RectTransform Right(float left, float up, float width, float height) =>
        At(1, 0.5f, -left, up, width, height);

    public static RectTransform TopRight(float left, float down, float width, float height) =>
        At(1, 1, -left, -down, width, height);

    /// <summary>For the child of a layout group, which decides where it goes.</summary>
    public static RectTransform Sized(float width, float height) => Centre(0, 0, width, height);

    public static RectTransform Fill(float margin = 0) => RectTransform.Inset(new Border(margin));

    /// <summary>
    /// Mind the order: Fill(4, 6, 4, 8) leaves 6 units below and 8 above.
    /// </summary>
    public static RectTransform Fill(float left, float bottom, float right, float top) =>
        RectTransform.Inset(new Border(left, bottom, right, top));

    private static RectTransform At(float anchorX, float anchorY, float x, float y, float width, float height) =>
        RectTransform.At(new Vector2(anchorX, anchorY), new Vector2(x, y), new Vector2(width, height));
}
