namespace Hollowgate.Engine;

/// <summary>Leads from one clip to another, cross-fading for some seconds, once a parameter has the given value.</summary>
public sealed record AnimationTransition(AnimationClip From, AnimationClip To, int Parameter, bool Value, float Fade);
