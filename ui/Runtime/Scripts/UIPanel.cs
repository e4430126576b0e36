namespace Lumora.UI;

/// <summary>
/// An element that, while it is visible, borrows a dimming background from its manager and keeps it just below
/// itself.
/// </summary>
public class UIPanel : UIElement
{
    public bool useBackground = true;
    public bool newColorBackground;
    public Color backgroundColor = Color.Black;
    public bool startHidden;
    public bool animateAtStart;

    private UIBackground? bg;

    public override void SetupElement()
    {
        base.SetupElement();
        if (animateAtStart || startHidden)
            Hide(true, disableWhenHidden);
        else
            TakeBackground(true);

        if (animateAtStart)
            ShowAfterDelay();
    }

    public override void Show(bool instantAction)
    {
        Prepare();

        // An element with no in-animation refuses to show, and a background taken for it would dim the screen for good.
        if (!isVisible && inAnimations.Enabled)
            TakeBackground(instantAction);

        base.Show(instantAction);
    }

    public override void Hide(bool instantAction, bool shouldDisable)
    {
        Prepare();

        // Likewise an element with no out-animation stays shown, and keeps its background.
        if (isVisible && outAnimations.Enabled)
            ReturnBackground(instantAction);

        base.Hide(instantAction, shouldDisable);
    }

    // Not a routine: the hide that comes first may deactivate the object, and the panel would never appear.
    private void ShowAfterDelay() => Tweens.After(WaitDelay.Duration, ShowUiElement).For(this);

    private void TakeBackground(bool instantAction)
    {
        if (!useBackground || bg is not null)
            return;

        bg = FindManager()?.GetBackgroundPanel();
        if (bg is null)
            return;

        if (newColorBackground)
            bg.SetInfo(Canvas.SortingOrder - 1, backgroundColor);
        else
            bg.SetInfo(Canvas.SortingOrder - 1);

        bg.uiElement.ExecuteShow(instantAction);
    }

    private void ReturnBackground(bool instantAction)
    {
        if (!useBackground || bg is null || FindManager() is not { } manager)
            return;

        manager.HideBackgroundPanel(bg, instantAction);
        bg = null;
    }

    private IUiManager? FindManager()
    {
        if (UIManager is null)
            Log.Error("Cannot find UiManager");

        return UIManager;
    }
}
