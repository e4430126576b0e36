namespace Orvane;

/// <summary>One step of a ladder of rewards.</summary>
public abstract class RawReward
{
    public int id;
    public RewardType RewardType;
    public int Gem;

    /// <summary>The only reward that is paid.</summary>
    public int Gold;
}
