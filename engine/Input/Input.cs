namespace Hollowgate.Engine;

/// <summary>The touches of this frame, as the game sees them. The left mouse button is the only finger.</summary>
public static class Input
{
    /// <summary>Raised in every frame for every finger on the screen, before the updates.</summary>
    public static event Action<Touch> FingerUpdated
    {
        add => Source.FingerUpdated += value;
        remove => Source.FingerUpdated -= value;
    }

    public static int TouchCount => Source.GameTouch is null ? 0 : 1;

    private static InputSystem Source => Application.Current.Input;

    public static Touch GetTouch(int index) =>
        index == 0 && Source.GameTouch is { } touch ? touch : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>Whether some part of the interface lay under the pointer when the frame began.</summary>
    public static bool IsPointerOverInterface() => Application.Current.Interface.IsUnderPointer;

    public static bool IsPointerOverInterface(int fingerId) => Source.GameTouch?.FingerId == fingerId && IsPointerOverInterface();
}
