using Hollowgate.Engine.UI;

namespace Lumora.UI;

/// <summary>The full-screen dimming that lies behind a panel.</summary>
public sealed class UIBackground : Component
{
    public UIElement uiElement = null!;
    public Canvas canvas = null!;
    public Image bgImg = null!;

    private Color? defaultColor;

    private Color DefaultColor => defaultColor ??= bgImg.Color;

    public void SetInfo(int canvasSortingOrder) => SetInfo(canvasSortingOrder, DefaultColor);

    public void SetInfo(int canvasSortingOrder, Color backgroundColor)
    {
        defaultColor ??= bgImg.Color;
        canvas.SortingOrder = canvasSortingOrder;
        bgImg.Color = backgroundColor;
    }

    /// <summary>A copy of the background as it was made, though by now it may be faded out or tinted for some panel.</summary>
    internal UIBackground Clone(Transform parent)
    {
        UIBackground clone = Owner.Copy(parent).Require<UIBackground>();
        clone.defaultColor = DefaultColor;
        clone.uiElement.TakeStartPoseOf(uiElement);
        clone.uiElement.isVisible = true;
        return clone;
    }

    protected override void OnWake() => defaultColor ??= bgImg.Color;
}
