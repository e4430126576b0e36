/*
 * Shows and hides an element by pairing a routine with the tweens of UIAnimator. Show and Hide
 * each stop the opposite routine and its tweens, set isVisible at once, and leave the rest to
 * Showing or Hiding. Showing switches the canvas on, plays the in-animations and puts the element
 * exactly at rest; Hiding plays the out-animations and then switches the canvas, and if asked the
 * whole object, off. The start and finish hooks run on timers of their own, beside these routines.
 */
namespace Lumora.UI;

// Showing and hiding.
public partial class UIElement
{
    /// <summary>The seconds that a hide waits beyond its animation before it switches anything off.</summary>
    private const float DisableTimeBuffer = 0.05f;

    private Routine? showRoutine;
    private Routine? hideRoutine;

    public virtual void Show(bool instantAction)
    {
        Prepare();
        // A hide still under way must be stopped, or it would switch the canvas or the object off
        // after this show. Clearing isVisible lets the show get past the check below.
        if (hideRoutine is { IsRunning: true })
        {
            hideRoutine.Stop();
            isVisible = false;
        }

        if (!inAnimations.Enabled)
        {
            Log.Warning($"[UI] [{Owner.Name}] You are trying to SHOW the  UIElement, but you didn't enable any IN animations. "
                + "To fix this warning you should enable at least one IN animation.");
            return;
        }

        if (isVisible)
            return;

        Announce(OnInAnimationsStart, OnInAnimationsFinish);
        UIAnimator.Stop(this, outAnimations, AnimationType.Out);
        showRoutine = StartRoutine(Showing(instantAction));
        // True from the start of the show, not its end, so a second Show during the animation
        // returns early.
        isVisible = true;
        if (disableWhenHidden && containsChildUIElements)
            CallAfter(Wait.NextFrame, () => Show(instantAction));

        FixLayout();
    }

    public virtual void Hide(bool instantAction, bool shouldDisable)
    {
        Prepare();
        // The mirror of Show: a show left running would put the element back at rest in the middle
        // of the hide.
        if (showRoutine is { IsRunning: true })
        {
            showRoutine.Stop();
            isVisible = true;
        }

        if (!outAnimations.Enabled)
        {
            Log.Warning($"[UI] [{Owner.Name}] You are trying to HIDE the UIElement, but you didn't enable any OUT animations. "
                + "To fix this warning you should enable at least one OUT animation.");
            return;
        }

        if (!isVisible)
            return;

        // An instant hide raises no out-events, so listeners cannot count on them for every hide.
        if (!instantAction)
            Announce(OnOutAnimationsStart, OnOutAnimationsFinish);

        UIAnimator.Stop(this, inAnimations, AnimationType.In);
        hideRoutine = StartRoutine(Hiding(instantAction, shouldDisable));
        isVisible = false;
    }

    public void Hide(bool instantAction) => Hide(instantAction, disableWhenHidden);

    /// <summary>Shows the element, activating its object first if need be.</summary>
    public void ExecuteShow(bool instantAction)
    {
        if (IsDestroyed)
            return;

        // Comes first because Show starts routines on this element, and a hide may have left its
        // object inactive.
        Owner.SetActive(true);
        Show(instantAction);
    }

    public void ExecuteHide(bool instantAction) => Hide(instantAction);

    public void ShowUiElement() => ExecuteShow(false);

    public void ShowUiElement(bool instantAction) => ExecuteShow(instantAction);

    public void HideUiElement() => Hide(false);

    public void HideUiElement(bool instantAction) => Hide(instantAction);

    private protected void CallAfter(Wait wait, Action action)
    {
        StartRoutine(Call());

        IEnumerator<Wait?> Call()
        {
            yield return wait;
            action();
        }
    }

    /// <summary>Both the in-events and the out-events keep the timing of the in-animations.</summary>
    private void Announce(Hook start, Hook finish)
    {
        CallAfter(WaitDelay, start.Invoke);
        CallAfter(WaitDuration, finish.Invoke);
    }

    private IEnumerator<Wait?> Showing(bool instantAction)
    {
        yield return Wait.NextFrame;

        SwitchCanvas(true);
        // An enabled move or fade sets its own first pose in Play. Without one, nothing else would
        // undo what an earlier out-animation left behind until the end of the show.
        if (!inAnimations.move.enabled)
            RectTransform.AnchoredPosition3D = StartPose.Position;
        if (!inAnimations.fade.enabled)
            CanvasGroup.Alpha = 1;

        Transform.EulerAngles = StartPose.Rotation;
        Transform.LocalScale = StartPose.Scale;

        UIAnimator.Play(this, inAnimations, AnimationType.In, instantAction);
        if (!instantAction && inAnimations.TotalDuration >= 0)
            yield return WaitDuration;

        // Ends on the exact resting pose whatever the tweens reached, and takes taps again, which
        // an out-fade had turned off.
        RectTransform.AnchoredPosition3D = StartPose.Position;
        Transform.LocalEulerAngles = StartPose.Rotation;
        Transform.LocalScale = StartPose.Scale;
        CanvasGroup.Alpha = StartPose.Alpha;
        CanvasGroup.Interactable = CanvasGroup.BlocksRaycasts = true;

        // Destroyed groups are dropped first, so that Rebuild is not called on them.
        childLayoutGroups.RemoveAll(group => group.IsDestroyed);
        childLayoutGroups.ForEach(Rebuild);
    }

    private IEnumerator<Wait?> Hiding(bool instantAction, bool shouldDisable)
    {
        // A loop animation left running could keep moving the element against its out-animation.
        Tweens.Kill(LOOP_ANIMATIONS_ID, Transform);
        UIAnimator.Play(this, outAnimations, AnimationType.Out, instantAction);
        // Out-animations of 0.3 s give a wait of 0.35 s, in real time, so a hide also ends while
        // the game is paused. An instant hide waits 0.05 s if it is to disable the object, and
        // otherwise not at all.
        if (shouldDisable || !instantAction)
            yield return Wait.UnscaledSeconds((instantAction ? 0 : outAnimations.TotalDuration) + DisableTimeBuffer);

        SwitchCanvas(dontDisableCanvasWhenHidden);
        // Last, after the canvas has been switched, since this turns off the object that the
        // routine belongs to.
        if (shouldDisable)
            Owner.SetActive(false);
    }

    private void SwitchCanvas(bool on)
    {
        Canvas.Enabled = on;
        // With disableGraphicRaycaster set, the raycaster keeps whatever state it has, in shows
        // and hides alike.
        if (!disableGraphicRaycaster)
            Raycaster.Enabled = on;
    }
}
