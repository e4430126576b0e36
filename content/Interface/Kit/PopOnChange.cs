using Hollowgate.Engine.UI;

namespace Hollowgate.Content.Interface;

/// <summary>Makes the label on its object swell for a moment whenever its text changes, so that the eye is drawn to it.</summary>
public sealed class PopOnChange : Component
{
    private const float Seconds = 0.3f;
    private const float Swell = 0.3f;

    private Label label = null!;
    private string? seen;
    private float secondsLeft;

    protected override void OnWake() => label = Owner.Require<Label>();

    protected override void OnLateUpdate()
    {
        if (label.Text != seen && !string.IsNullOrEmpty(seen))
            secondsLeft = Seconds;
        seen = label.Text;
        if (secondsLeft <= 0)
            return;

        secondsLeft = Math.Max(secondsLeft - Time.UnscaledDelta, 0);
        Transform.LocalScale = new Vector3(1 + Swell * Ease.InQuad.Apply(secondsLeft / Seconds));
    }
}
