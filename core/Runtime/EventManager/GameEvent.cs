namespace Lumora.Core.Runtime.EventManager;

/// <summary>Base of every message that travels over the <see cref="EventManager"/>.</summary>
public class GameEvent;
