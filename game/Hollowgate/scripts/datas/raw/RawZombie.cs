namespace Orvane;

/// <summary>The numbers of one kind of zombie, before a wave's bonuses.</summary>
public sealed class RawZombie
{
    public int id;
    public ZombieType ZombieType;

    /// <summary>Damage of one blow on the barrier.</summary>
    public int atk;

    public int hp;
    public float speed;
    public int coinDrop;

    /// <summary>The distance from its lane's target point at which it stops to attack.</summary>
    public int range;
}
