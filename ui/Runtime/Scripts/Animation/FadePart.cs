namespace Lumora.UI;

/// <summary>Fades an element in from, or out to, nothing. From the start of an out-fade the element takes no tap.</summary>
public sealed class FadePart : AnimPart
{
    /// <summary>The goal of a state animation. Showing and hiding always use 0.</summary>
    public float alpha;

    public override string Name => "Fade";

    internal override void Pose(UIElement element, bool isIn, float progress)
    {
        element.CanvasGroup.Alpha = element.StartPose.Alpha * (isIn ? progress : 1 - progress);
        element.CanvasGroup.Interactable = element.CanvasGroup.BlocksRaycasts = isIn;
    }
}
