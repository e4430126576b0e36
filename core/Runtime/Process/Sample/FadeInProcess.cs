using Hollowgate.Engine.UI;

namespace Lumora.Core.Runtime.Process;

/// <summary>Fades in what lies behind a graphic: by default the graphic's alpha falls from 1 to 0.</summary>
public class FadeInProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : GraphicFadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeInProcess(float duration, Graphic graphic, bool fromCurrentAlpha = false)
        : this(duration, graphic, endAlpha: 0, fromCurrentAlpha) { }

    public FadeInProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 1, endAlpha) { }
}
