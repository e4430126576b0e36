namespace Orvane;

// The stored form of the profile. Every value is read by itself, so that a bad one never costs the others.
public sealed partial class PlayerProfiles
{
    /// <summary>Leaves a city number or a stock room to grow without overflowing.</summary>
    private const int LargestCount = int.MaxValue / 2;

    /// <summary>Writes every key and flushes the store.</summary>
    public void Save()
    {
        Preferences.SetInt(PlayerPrefKey.CurrentSoldierType, (int)currentSoldierType);
        Preferences.SetText(PlayerPrefKey.PlatformDatas, Json.Write(new PlatformSaveWrapper(platformDatas)));
        Preferences.SetInt(PlayerPrefKey.GOLD, gold);
        Preferences.SetInt(PlayerPrefKey.CITY, curCity);
        Preferences.SetInt(PlayerPrefKey.WAVE, curWave);
        Preferences.SetInt(PlayerPrefKey.BARRIER, levelBarrier);
        Preferences.SetInt(PlayerPrefKey.HEAL_BOOSTER, healBooster);
        Preferences.SetInt(PlayerPrefKey.FREEZE_BOOSTER, freezeBooster);
        PlayerPrefsExtension.SetListInt(PlayerPrefKey.BOUGHT_SLOT, listSlotBought);
        PlayerPrefsExtension.SetListInt(PlayerPrefKey.WaveResults, waveResults);
        PlayerPrefsExtension.SetListInt(PlayerPrefKey.UNLOCKED_ZOMBIES, unlockedZombieTypes.ConvertAll(kind => (int)kind));
        Preferences.Flush();
    }

    private static List<PlatformSaveData> LoadPlatforms(int lastLevel)
    {
        string text = Preferences.GetText(PlayerPrefKey.PlatformDatas, "");
        if (text.Length == 0 || Json.Read<StoredPlatforms>(text) is not { platformDatas: { } stored })
            return [];

        Log.Info($"✅ Loaded platform data: {text}");
        return
        [
            .. stored.OfType<StoredPlatform>().Select(record => new PlatformSaveData
            {
                id = record.id,
                idUpgrade = Math.Clamp(record.idUpgrade, 0, lastLevel),
                ownedSoldiers = KnownKinds<SoldierType>(record.ownedSoldiers),
                soldierType = SoldierOrPistol(record.soldierType),
            }),
        ];
    }

    private static List<T> KnownKinds<T>(List<int>? numbers)
        where T : struct, Enum
    {
        T[] kinds = Enum.GetValues<T>();
        return [.. (numbers ?? []).Where(number => number >= 0 && number < kinds.Length).Distinct().Select(number => kinds[number])];
    }

    private static SoldierType SoldierOrPistol(int number) => KnownKinds<SoldierType>([number]).FirstOrDefault(SoldierType.Pistol);

    private static int LoadInRange(string key, int first, int last) => Math.Clamp(Preferences.GetInt(key, first), first, last);

    /// <summary>Only the very next number marks a finished city. A damaged one must not start a new city and wipe this one.</summary>
    private static int LoadWave()
    {
        int wave = Preferences.GetInt(PlayerPrefKey.WAVE, 1);
        return wave == WavesPerCity + 1 ? wave : Math.Clamp(wave, 1, WavesPerCity);
    }

    private static List<int> LoadPadded(string key, int length)
    {
        List<int> numbers = PlayerPrefsExtension.GetListInt(key) ?? [];
        return [.. numbers, .. Zeros(Math.Max(length - numbers.Count, 0))];
    }

    private void Load(int lastBarrierLevel, int lastPlatformLevel)
    {
        currentSoldierType = SoldierOrPistol(Preferences.GetInt(PlayerPrefKey.CurrentSoldierType, 0));
        platformDatas = LoadPlatforms(lastPlatformLevel);
        gold = Preferences.GetInt(PlayerPrefKey.GOLD, StartingGold);
        curWave = LoadWave();
        curCity = LoadInRange(PlayerPrefKey.CITY, 1, LargestCount);
        levelBarrier = LoadInRange(PlayerPrefKey.BARRIER, 0, lastBarrierLevel);
        healBooster = LoadInRange(PlayerPrefKey.HEAL_BOOSTER, 0, LargestCount);
        freezeBooster = LoadInRange(PlayerPrefKey.FREEZE_BOOSTER, 0, LargestCount);
        unlockedZombieTypes = KnownKinds<ZombieType>(PlayerPrefsExtension.GetListInt(PlayerPrefKey.UNLOCKED_ZOMBIES));
        waveResults = LoadPadded(PlayerPrefKey.WaveResults, WavesPerCity);
        listSlotBought = LoadPadded(PlayerPrefKey.BOUGHT_SLOT, SlotCount);
    }

    // The platforms are read with plain numbers for kinds, so that one unknown kind does not spoil every record.
    private sealed class StoredPlatforms
    {
        public List<StoredPlatform?>? platformDatas = null;
    }

    private sealed class StoredPlatform
    {
        public int id = 0;
        public int idUpgrade = 0;
        public List<int>? ownedSoldiers = null;
        public int soldierType = 0;
    }
}
