namespace Orvane;

/// <summary>A booster's stock changed by this much: +1 bought, -1 used.</summary>
public sealed class UseBoosterEvent(BoosterType type, int value) : GameEvent
{
    public readonly BoosterType type = type;
    public readonly int value = value;
}
