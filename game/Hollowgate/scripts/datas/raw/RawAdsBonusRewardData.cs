namespace Orvane;

/// <summary>The gifts of the ad breaks, in the order in which they are given.</summary>
public sealed class RawAdsBonusRewardData : DataAsset
{
    public List<RawAdsBonusReward> rawAdsBonusRewards = [];
}
