namespace Orvane;

/// <summary>The buy slot with this id was paid for.</summary>
public sealed class BuySlotEvent(int id) : GameEvent
{
    public readonly int id = id;
}
