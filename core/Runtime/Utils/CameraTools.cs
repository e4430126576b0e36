namespace Lumora.Core.Runtime.Utils;

/// <summary>The part of the world's xy plane that an orthographic camera shows.</summary>
public static class CameraTools
{
    public static Rect GetScreenRect() =>
        GetScreenRect(Camera.Main ?? throw new InvalidOperationException("There is no main camera."));

    public static Rect GetScreenRect(Camera cam)
    {
        var halfSize = new Vector2(cam.Aspect, 1) * cam.HalfHeight;
        return new Rect(cam.Transform.Position.AsVector2() - halfSize, halfSize * 2);
    }
}
