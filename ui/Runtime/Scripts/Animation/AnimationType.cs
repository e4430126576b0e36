namespace Lumora.UI;

/// <summary>What an animation is for.</summary>
public enum AnimationType
{
    In,
    Out,
    State,
}
