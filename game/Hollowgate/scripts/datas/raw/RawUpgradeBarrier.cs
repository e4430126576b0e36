namespace Orvane;

/// <summary>One level of the barrier.</summary>
public sealed class RawUpgradeBarrier
{
    public int Level;
    public int Hp;

    /// <summary>The price of reaching this level.</summary>
    public int Price;
}
