namespace Hollowgate.Engine.UI;

/// <summary>The pointer as a handler sees it, in screen pixels. One object serves every event, so do not keep it.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The notches that the wheel was turned by; away from the user is positive.</summary>
    public float Wheel { get; internal set; }

    internal bool MayClick { get; set; }

    /// <summary>Takes the press away from the control it began on, which is let go and does not click.</summary>
    public void CancelClick() => MayClick = false;
}
