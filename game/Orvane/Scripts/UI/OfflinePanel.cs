using Lumora.UI;

namespace Orvane;

/// <summary>An animated offline notice that may be asked to show or hide every frame.</summary>
public abstract class OfflinePanel : BaseUI
{
    /// <summary>True from the start of the in-animation to the end of the out-animation; the scene binds both hooks.</summary>
    [NotCopied]
    public bool IsActive { get; set; }

    public void SetShow()
    {
        if (!IsActive)
            Show();
    }

    public void SetHide()
    {
        if (IsVisible())
            Hide();
    }

    public void OnTap() => Hide();

    public override void OnInAnimationStart() => IsActive = true;

    public override void OnOutAnimationFinish() => IsActive = false;
}
