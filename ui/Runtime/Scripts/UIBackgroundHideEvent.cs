using Lumora.Core.Runtime.EventManager;

namespace Lumora.UI;

/// <summary>Asks for the background behind an element to go.</summary>
public sealed class UIBackgroundHideEvent : GameEvent
{
    public UIElement? uiElement;
    public bool instantAction;
}
