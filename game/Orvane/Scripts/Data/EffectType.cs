namespace Orvane;

/// <summary>The kinds of pooled particle effect.</summary>
public enum EffectType : byte
{
    smoke = 0,
}
