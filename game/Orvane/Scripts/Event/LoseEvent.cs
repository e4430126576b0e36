namespace Orvane;

/// <summary>The barrier fell and the wave was lost.</summary>
public sealed class LoseEvent : GameEvent;
