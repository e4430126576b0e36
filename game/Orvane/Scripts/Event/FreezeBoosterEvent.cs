namespace Orvane;

/// <summary>For so many seconds, every zombie on the field moves at this share of its speed.</summary>
public sealed class FreezeBoosterEvent(float duration, float speed) : GameEvent
{
    public readonly float duration = duration;
    public readonly float speed = speed;
}
