namespace Orvane;

/// <summary>The gift of one ad break.</summary>
public sealed class RawAdsBonusReward : RawReward;
