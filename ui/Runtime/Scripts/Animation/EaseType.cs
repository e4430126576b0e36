namespace Lumora.UI;

/// <summary>Whether a part follows a named ease or a curve.</summary>
public enum EaseType
{
    Ease,
    AnimationCurve,
}
