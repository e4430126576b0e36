namespace Hollowgate.Engine;

/// <summary>What a finger did in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The touch was taken away, by a pause or a takeover, before the finger lifted.</summary>
    Cancelled,
}
