namespace Orvane;

/// <summary>How things on the battlefield tell whether a touch is meant for them. Only the first finger counts.</summary>
internal static class FieldTouch
{
    public static bool IsFingerOverInterface => Input.TouchCount > 0 && Input.IsPointerOverInterface(Input.GetTouch(0).FingerId);

    public static bool IsOverInterface => Input.IsPointerOverInterface() || IsFingerOverInterface;

    /// <summary>Where a touch began in this frame, unless it began on the interface.</summary>
    public static Vector2? Tap =>
        Input.TouchCount > 0 && Input.GetTouch(0) is { Phase: TouchPhase.Began } touch && !IsOverInterface ? touch.Position : null;

    /// <summary>Whether the first collider under a point of the screen is the object's own.</summary>
    public static bool Hits(SceneObject target, Camera camera, Vector2 screenPos) =>
        Physics.Raycast(camera.RayThrough(screenPos))?.Owner == target;
}
