namespace Orvane;

/// <summary>A bonus ladder. No screen shows one at present.</summary>
public sealed class RawBonusRewardData : DataAsset
{
    public List<RawBonusReward> rawBonusRewards = [];
}
