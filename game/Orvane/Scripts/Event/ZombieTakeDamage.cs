namespace Orvane;

/// <summary>A zombie lost this much health; never more than it had left.</summary>
public sealed class ZombieTakeDamage(int amount) : GameEvent
{
    public readonly int amount = amount;
}
