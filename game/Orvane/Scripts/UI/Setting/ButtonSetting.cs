/*
 * Puts the knob on the side opposite to the new state, slides it across, and swaps the on and off
 * texts when the slide ends.
 */
namespace Orvane;

/// <summary>An on/off switch whose knob slides from one side to the other.</summary>
public sealed class ButtonSetting : Component
{
    private const float SlideSeconds = 0.2f;

    public SceneObject textOn = null!;
    public SceneObject textOff = null!;
    public RectTransform rectButton = null!;
    public RectTransform rectHandle = null!;
    public Image? imageButton;

    public void ChangeButton(bool isOn)
    {
        // A button 100 wide with a knob 40 wide gives 30: X goes from -30 to 30 for on, and back
        // for off.
        float half = (rectButton.Rect.Width - rectHandle.Rect.Width) / 2;
        Vector3 goal = rectHandle.LocalPosition with { X = isOn ? half : -half };
        rectHandle.LocalPosition = goal with { X = -goal.X };
        rectHandle.TweenLocalPosition(goal, SlideSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            textOn.SetActive(isOn);
            textOff.SetActive(!isOn);
        });
    }
}
