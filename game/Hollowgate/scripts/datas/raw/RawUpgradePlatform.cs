namespace Orvane;

/// <summary>One level of a platform.</summary>
public sealed class RawUpgradePlatform
{
    public int level;

    /// <summary>The price of reaching this level.</summary>
    public int price;

    /// <summary>The share of a soldier's damage that this level adds.</summary>
    public float bonusAtk;
}
