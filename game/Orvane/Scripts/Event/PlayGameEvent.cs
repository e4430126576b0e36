namespace Orvane;

/// <summary>A wave starts.</summary>
public sealed class PlayGameEvent : GameEvent;
