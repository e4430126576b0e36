namespace Hollowgate.Engine;

/// <summary>A finger on the screen: where it is and how far it has moved since the last frame, in screen pixels.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    /// <summary>False in the last frame of a touch.</summary>
    public bool IsHeld => Phase is not (TouchPhase.Ended or TouchPhase.Cancelled);
}
