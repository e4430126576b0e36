namespace Orvane;

/// <summary>The strength and price of one booster.</summary>
public sealed class RawBooster
{
    public int id;
    public BoosterType BoosterType;

    /// <summary>The percentage of the barrier's full health that a heal restores.</summary>
    public int HP;

    /// <summary>The percentage of the zombies' speed that a freeze takes away.</summary>
    public int Speed;

    /// <summary>The seconds that a freeze lasts.</summary>
    public int Duration;

    public int Cost;
}
