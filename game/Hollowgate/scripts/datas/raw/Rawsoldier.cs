namespace Orvane;

/// <summary>The numbers of one kind of soldier.</summary>
public sealed class Rawsoldier
{
    public int id;
    public SoldierType SoldierType;

    /// <summary>Damage of one shot, before the platform's bonus.</summary>
    public int atk;

    /// <summary>Seconds between two shots.</summary>
    public float speed;

    /// <summary>Seconds to charge one unit of ammunition.</summary>
    public float reloadtime;

    public int price;
    public int ammoLimit;

    /// <summary>The first city in which the kind can be bought.</summary>
    public int unlock;

    /// <summary>The length of the attack clip, so that it plays once a shot.</summary>
    public float speedAnim;

    /// <summary>The line that describes the kind in the shop.</summary>
    public string detail = "";
}
