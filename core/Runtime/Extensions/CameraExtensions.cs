using Lumora.Core.Runtime.Utils;

namespace Lumora.Core.Runtime.Extensions;

/// <summary>Converts between the world and the pixels of a camera. The 2-D operations assume an orthographic one.</summary>
public static class CameraExtensions
{
    private const int BoxCorners = 8;
    private const int AnchorsPerRow = 3;

    /// <summary>The world units that one pixel covers.</summary>
    public static float Pixel2Units2D(this Camera camera) => 2 * camera.HalfHeight / camera.PixelSize.Y;

    /// <summary>The pixels that one world unit covers.</summary>
    public static float Unit2Pixels2D(this Camera camera) => 1 / camera.Pixel2Units2D();

    /// <summary>The size in world units of bounds measured in pixels.</summary>
    public static Vector2 ToWorldSize(this Camera camera, Bounds pixels) => camera.ToWorldRect(pixels).Size;

    public static Vector2 ToWorldSize(this Camera camera, Renderer renderer) => camera.ToWorldRect(renderer).Size;

    /// <summary>The size in pixels of bounds in the world.</summary>
    public static Vector2 ToScreenSize(this Camera camera, Bounds bounds) => camera.ToScreenRect(bounds).Size;

    public static Vector2 ToScreenSize(this Camera camera, Renderer renderer) => camera.ToScreenSize(renderer.Bounds);

    /// <summary>The smallest rectangle of pixels around bounds in the world.</summary>
    public static Rect ToScreenRect(this Camera camera, Bounds bounds) => Enclose(bounds, camera.WorldToScreen);

    public static Rect ToScreenRect(this Camera camera, Renderer renderer) => camera.ToScreenRect(renderer.Bounds);

    /// <summary>The rectangle of the world's xy plane under bounds measured in pixels, with z as the distance ahead.</summary>
    public static Rect ToWorldRect(this Camera camera, Bounds pixels) => Enclose(pixels, camera.ScreenToWorld);

    /// <summary>The rectangle of the world's xy plane that a renderer covers.</summary>
    public static Rect ToWorldRect(this Camera camera, Renderer renderer) => Enclose(renderer.Bounds, corner => corner);

    /// <summary>The point of the world that is seen at an anchor of the screen, this far ahead of the camera.</summary>
    public static Vector3 EdgePosition(this Camera camera, ScreenAnchor anchor, float distance)
    {
        var (row, column) = Math.DivRem((int)anchor, AnchorsPerRow);
        return camera.ScreenToWorld(new Vector3(camera.PixelSize * new Vector2(column, row) / 2, distance));
    }

    /// <inheritdoc cref="CameraTools"/>
    public static Rect GetScreenRect(this Camera camera) => CameraTools.GetScreenRect(camera);

    private static Rect Enclose(Bounds box, Func<Vector3, Vector3> convert)
    {
        var min = Vector2.PositiveInfinity;
        var max = Vector2.NegativeInfinity;
        for (var i = 0; i < BoxCorners; i++)
        {
            var corner = convert(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)).AsVector2();
            min = Vector2.Min(min, corner);
            max = Vector2.Max(max, corner);
        }

        return Rect.FromCorners(min, max);
    }
}
