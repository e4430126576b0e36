using Lumora.Core.Runtime.EventManager;

namespace Lumora.UI;

/// <summary>Asks for a background behind an element.</summary>
public sealed class UIBackgroundShowEvent : GameEvent
{
    public UIElement? uiElement;
    public bool instantAction;
}
