using Hollowgate.Engine.UI;

namespace Lumora.Core.Runtime.Process;

/// <summary>Fades out what lies behind a graphic: by default the graphic's alpha rises from 0 to 1.</summary>
public class FadeOutProcess(float duration, Graphic graphic, float startAlpha, float endAlpha)
    : GraphicFadeProcess(duration, graphic, startAlpha, endAlpha)
{
    public FadeOutProcess(float duration, Graphic graphic, bool fromCurrentAlpha = false)
        : this(duration, graphic, endAlpha: 1, fromCurrentAlpha) { }

    public FadeOutProcess(float duration, Graphic graphic, float endAlpha, bool fromCurrentAlpha = false)
        : this(duration, graphic, fromCurrentAlpha ? graphic.Color.A : 0, endAlpha) { }
}
