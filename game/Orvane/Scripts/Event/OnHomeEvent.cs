namespace Orvane;

/// <summary>The player returns to the home screen.</summary>
public sealed class OnHomeEvent : GameEvent;
