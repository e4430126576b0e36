using Hollowgate.Engine.UI;

namespace Lumora.Core.Runtime.Process;

/// <summary>Takes the alpha of an interface graphic from one value to another, keeping its red, green and blue.</summary>
public abstract class GraphicFadeProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : InterpolateProcess(duration, startAlpha, endAlpha)
{
    public override void TimeUpdated() => graphic.Color = graphic.Color with { A = CurrentValue };
}
