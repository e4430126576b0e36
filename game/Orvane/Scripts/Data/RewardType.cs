namespace Orvane;

/// <summary>What a step of a reward ladder is said to pay.</summary>
public enum RewardType : byte
{
    None = 0,
    Gold = 1,
    LotsOfGold = 2,
    Gem = 3,
}
