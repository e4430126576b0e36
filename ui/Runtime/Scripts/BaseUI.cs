namespace Lumora.UI;

/// <summary>The base of a screen: it shows and hides the panel on its own object.</summary>
public class BaseUI : Component
{
    /// <summary>The panel on the same object, unless the scene sets another.</summary>
    public UIPanel uiPanel
    {
        get => field ??= Owner.Require<UIPanel>();
        set;
    }

    public UIElement UiElement => uiPanel;

    public void Show() => uiPanel.Show(false);

    public void Hide() => uiPanel.Hide(false, uiPanel.disableWhenHidden);

    public void CloseUIElement() => Hide();

    public bool IsVisible() => uiPanel.isVisible;

    // Nothing here calls these four: a scene that wants one binds it to the panel's event of the same name.
    public virtual void OnInAnimationStart() { }

    public virtual void OnInAnimationFinish() { }

    public virtual void OnOutAnimationStart() { }

    public virtual void OnOutAnimationFinish() { }
}
