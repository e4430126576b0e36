namespace Orvane;

/// <summary>The player's gold changed to this total.</summary>
public sealed class GoldEvent(int coin) : GameEvent
{
    public readonly int coin = coin;
}
