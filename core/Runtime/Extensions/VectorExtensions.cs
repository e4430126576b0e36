using System.Globalization;

namespace Lumora.Core.Runtime.Extensions;

/// <summary>Changed copies of vectors and rectangles; the value they are called on stays as it is.</summary>
public static class VectorExtensions
{
    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector2 v, float z) => new(v, z);

    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector2 AddXY(this Vector2 v, float x, float y) => v + new Vector2(x, y);

    public static Vector3 AddXY(this Vector3 v, float x, float y) => v.AddXYZ(x, y, 0);

    public static Vector3 AddXYZ(this Vector3 v, float x, float y, float z) => v + new Vector3(x, y, z);

    /// <summary>The part of the vector that lies along the base; zero for a base of no length.</summary>
    public static Vector3 Proj(this Vector3 v, Vector3 baseVector) =>
        baseVector.LengthSquared() is > 0 and var squared ? baseVector * (Vector3.Dot(v, baseVector) / squared) : Vector3.Zero;

    public static Vector2 Proj(this Vector2 v, Vector2 baseVector) => v.SetZ(0).Proj(baseVector.SetZ(0)).AsVector2();

    /// <summary>The part of the vector at right angles to the base.</summary>
    public static Vector3 Rej(this Vector3 v, Vector3 baseVector) => v - v.Proj(baseVector);

    public static Vector2 Rej(this Vector2 v, Vector2 baseVector) => v - v.Proj(baseVector);

    public static Vector2 Round(this Vector2 v, int decimals) => new(v.X.Round(decimals), v.Y.Round(decimals));

    public static Vector3 Round(this Vector3 v, int decimals) => new(v.AsVector2().Round(decimals), v.Z.Round(decimals));

    public static string ToString(this Vector2 v, int decimals) => Text(decimals, v.X, v.Y);

    public static string ToString(this Vector3 v, int decimals) => Text(decimals, v.X, v.Y, v.Z);

    public static string ToStringXY(this Vector3 v, int decimals = 2) => Text(decimals, v.X, v.Y);

    /// <summary>The corner with the least x and the greatest y, as y points up.</summary>
    public static Vector2 TopLeft(this Rect rect) => new(rect.Min.X, rect.Max.Y);

    public static Rect ScaleSizeBy(this Rect rect, float scale) => rect.ScaleSizeBy(scale, rect.Center);

    public static Rect ScaleSizeBy(this Rect rect, float scale, Vector2 pivot) => rect.ScaleSizeBy(new Vector2(scale), pivot);

    public static Rect ScaleSizeBy(this Rect rect, Vector2 scale) => rect.ScaleSizeBy(scale, rect.Center);

    /// <summary>Grows or shrinks the rectangle around a point, given in the rectangle's own space, that stays put.</summary>
    public static Rect ScaleSizeBy(this Rect rect, Vector2 scale, Vector2 pivot) =>
        new(pivot + (rect.Min - pivot) * scale, rect.Size * scale);

    private static string Text(int decimals, params float[] components) =>
        $"({string.Join(", ", components.Select(value => value.ToString($"F{decimals}", CultureInfo.InvariantCulture)))})";
}
