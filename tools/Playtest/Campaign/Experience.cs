namespace Hollowgate.Playtest.Campaign;

/// <summary>What a player has learned about the soldiers from the shop's figures and from watching them.</summary>
internal static class Experience
{
    /// <summary>The drag out and the walk back.</summary>
    private const float SecondsOnTheWay = 1.5f;

    /// <summary>Roughly how many times a shot deals its damage in a crowded street, wasted damage taken off.</summary>
    public static float HitsPerShot(SoldierType kind) => kind switch
    {
        SoldierType.Sniper => 0.8f,
        SoldierType.Ice or SoldierType.Fire or SoldierType.Avatar => 1.5f,
        SoldierType.Shotgun or SoldierType.Ninja => 2.3f,
        SoldierType.BurstGun => 5,
        SoldierType.Poison => 6,
        SoldierType.Electro => 18,
        _ => 1,
    };

    /// <summary>Damage a second of a kind on a platform of some level, when it is sent out as soon as it is full.</summary>
    public static float Firepower(SoldierType kind, int level)
    {
        Rawsoldier row = GameManager.Instance.soldierData.rawsoldiers[(int)kind];
        float bonus = GameManager.Instance.rawUpgradePlatformData.rawUpgradePlatforms[level].bonusAtk;
        float volley = row.ammoLimit * row.atk * (1 + bonus) * HitsPerShot(kind);
        return volley / (row.ammoLimit * (row.speed + row.reloadtime) + SecondsOnTheWay);
    }
}
