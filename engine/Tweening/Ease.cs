namespace Hollowgate.Engine;

/// <summary>How a tween gets from its start to its end.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InBack,
    OutBack,
    InBounce,
    OutBounce,
}
