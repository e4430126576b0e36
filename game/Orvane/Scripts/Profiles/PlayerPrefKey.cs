namespace Orvane;

/// <summary>The keys of the saved profile. Existing saves depend on their exact spelling.</summary>
public static class PlayerPrefKey
{
    public const string CurrentSoldierType = "CurrentSoldierType";
    public const string GOLD = "Gold";
    public const string WAVE = "wave";
    public const string CITY = "CITY";
    public const string BARRIER = "BARRIER";
    public const string HEAL_BOOSTER = "HEAL";
    public const string FREEZE_BOOSTER = "FREEZE";
    public const string BOUGHT_SLOT = "BOUGHT_SLOT";
    public const string UNLOCKED_ZOMBIES = "UNLOCKED_ZOMBIES";
    public const string PlatformDatas = "PlatformDatas";
    public const string WaveResults = "WaveResults";
}
