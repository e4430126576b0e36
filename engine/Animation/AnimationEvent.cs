namespace Hollowgate.Engine;

/// <summary>A moment of a clip, in seconds, at which the public parameterless method of that name is called.</summary>
public readonly record struct AnimationEvent(float Time, string Method);
