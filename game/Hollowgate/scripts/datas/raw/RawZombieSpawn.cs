namespace Orvane;

/// <summary>One group of zombies in a wave. Cities, waves and lanes count from 1; bonuses are percentages.</summary>
public sealed class RawZombieSpawn
{
    public int wave;
    public int city;
    public ZombieType ZombieType;
    public int count;
    public int lane;

    /// <summary>Seconds to wait after the row before.</summary>
    public float time;

    public float bonusHp;
    public float bonusAtk;
    public float bonusGold;
}
