namespace Hollowgate.Engine.UI;

/// <summary>The rectangle arithmetic of the interface.</summary>
public static class RectGeometry
{
    /// <summary>What two rectangles share; without width or height when they lie apart.</summary>
    public static Rect Intersected(this Rect a, Rect b)
    {
        Vector2 min = Vector2.Max(a.Min, b.Min);
        return Rect.FromCorners(min, Vector2.Max(min, Vector2.Min(a.Max, b.Max)));
    }

    public static bool HasArea(this Rect rect) => rect.Width > 0 && rect.Height > 0;

    public static Rect Inset(this Rect rect, Border margin) =>
        Rect.FromCorners(rect.Min + new Vector2(margin.Left, margin.Bottom), rect.Max - new Vector2(margin.Right, margin.Top));

    /// <summary>The upright rectangle around a transformed one.</summary>
    public static Rect Transformed(this Rect rect, Matrix3x2 matrix)
    {
        Vector2 size = Vector2.Abs(matrix.X * rect.Width) + Vector2.Abs(matrix.Y * rect.Height);
        return new Rect(Vector2.Transform(rect.Center, matrix) - size / 2, size);
    }
}
