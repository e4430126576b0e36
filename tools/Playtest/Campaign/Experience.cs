namespace Hollowgate.Playtest.Campaign;

/// <summary>What a player has learned about the soldiers from the shop's figures and from watching them.</summary>
internal static class Experience
{
    /// <summary>The drag out and the walk back.</summary>
    private const float SecondsOnTheWay = 1.5f;

    /// <summary>The health of a middling zombie. What a shot deals beyond it is mostly wasted.</summary>
    private const int UsefulDamage = 120;

    private const float WorthOfOverkill = 0.25f;

    /// <summary>Roughly how many times a shot deals its damage in a busy street.</summary>
    public static float HitsPerShot(SoldierType kind) => kind switch
    {
        SoldierType.Fire or SoldierType.Avatar => 1.2f,
        SoldierType.Ice => 1.5f,
        SoldierType.Shotgun or SoldierType.Ninja => 2.5f,
        SoldierType.BurstGun => 5,
        SoldierType.Poison => 7,
        SoldierType.Electro => 20,
        _ => 1,
    };

    /// <summary>Damage a second of a kind on a platform of some level, when it is sent out as soon as it is full.</summary>
    public static float Firepower(SoldierType kind, int level)
    {
        Rawsoldier row = GameManager.Instance.soldierData.rawsoldiers[(int)kind];
        float damage = row.atk * (1 + GameManager.Instance.rawUpgradePlatformData.rawUpgradePlatforms[level].bonusAtk);
        float useful = float.Lerp(Math.Min(damage, UsefulDamage), damage, WorthOfOverkill);
        return row.ammoLimit * useful * HitsPerShot(kind) / (row.ammoLimit * (row.speed + row.reloadtime) + SecondsOnTheWay);
    }
}
