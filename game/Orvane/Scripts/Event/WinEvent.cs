namespace Orvane;

/// <summary>The wave was won.</summary>
public sealed class WinEvent : GameEvent;
