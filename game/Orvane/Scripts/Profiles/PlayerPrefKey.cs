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

    /// <summary>
    /// Every key that the game writes, with the kind of value it keeps there. Whatever the game has saved holds at least one
    /// of them, so a file that holds none is not its own.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, PreferenceKind> Stored = new Dictionary<string, PreferenceKind>
    {
        [CurrentSoldierType] = PreferenceKind.WholeNumber,
        [PlatformDatas] = PreferenceKind.Text,
        [GOLD] = PreferenceKind.WholeNumber,
        [CITY] = PreferenceKind.WholeNumber,
        [WAVE] = PreferenceKind.WholeNumber,
        [BARRIER] = PreferenceKind.WholeNumber,
        [HEAL_BOOSTER] = PreferenceKind.WholeNumber,
        [FREEZE_BOOSTER] = PreferenceKind.WholeNumber,
        [BOUGHT_SLOT] = PreferenceKind.Text,
        [WaveResults] = PreferenceKind.Text,
        [UNLOCKED_ZOMBIES] = PreferenceKind.Text,
        [StarPanel.IS_RATE_5_STAR] = PreferenceKind.WholeNumber,
    };
}
