namespace Orvane;

/// <summary>A zombie died. Nothing raises this at present.</summary>
public sealed class ZombieDieEvent : GameEvent;
