namespace Orvane;

/// <summary>The reward for one ad of the offer to stop the ad breaks.</summary>
public sealed class RawAdsBreak : RawReward;
