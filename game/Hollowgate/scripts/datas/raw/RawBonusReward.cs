namespace Orvane;

/// <summary>One step of a bonus ladder.</summary>
public sealed class RawBonusReward : RawReward;
