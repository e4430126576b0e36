namespace Lumora.Core.Runtime.Process;

/// <summary>Fades a sprite from its present alpha to another. A tinted sprite turns white as it does.</summary>
public class SpriteFadeProcess : DelayedProcess
{
    private SpriteRenderer? spriteRenderer;
    private float fromAlpha;
    private float toAlpha;

    public void SetInfo(
        SpriteRenderer spriteRenderer, float toAlpha, float duration, float delay = 0, Action? onCompletedAction = null)
    {
        this.spriteRenderer = spriteRenderer;
        this.toAlpha = toAlpha;
        fromAlpha = spriteRenderer.Color.A;
        SetTiming(duration, delay, onCompletedAction);
    }

    public override void TimeUpdated()
    {
        if (spriteRenderer is { IsDestroyed: false })
            spriteRenderer.Color = Color.White with { A = float.Lerp(fromAlpha, toAlpha, Math.Clamp(TimePortion, 0, 1)) };
        else
            Cancel();
    }
}
