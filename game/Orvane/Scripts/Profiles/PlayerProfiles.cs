namespace Orvane;

/// <summary>
/// The player's progress. It is loaded once and saved as a whole; a change that does not say it saves
/// reaches the disk with the next save.
/// </summary>
public sealed partial class PlayerProfiles
{
    public const int WavesPerCity = 10;
    public const int SlotCount = 10;
    public const int StartingGold = 50;

    // The entries of waveResults; a wave not yet played has 0.
    public const int WaveWon = 1;
    public const int WaveLost = 2;

    public SoldierType currentSoldierType;
    public List<PlatformSaveData> platformDatas = [];
    public int gold;

    /// <summary>Counts from 1, and is 11 between a city's last win and the start of the next city.</summary>
    public int curWave;

    public int curCity;
    public int levelBarrier;
    public int healBooster;
    public int freezeBooster;
    public List<int> waveResults = [];
    public List<int> listSlotBought = [];

    /// <summary>The kinds met in won waves, in the order they were first met.</summary>
    public List<ZombieType> unlockedZombieTypes = [];

    /// <summary>Loads the stored profile. Stored levels beyond the given ones are brought down to them.</summary>
    public PlayerProfiles(int lastBarrierLevel, int lastPlatformLevel) => Load(lastBarrierLevel, lastPlatformLevel);

    public bool IsCityFinished => curWave > WavesPerCity;

    /// <summary>
    /// Adds gold, or spends it when negative. Whoever spends checks the price first. Gold stops at the largest whole
    /// number rather than wrapping round to a debt.
    /// </summary>
    public void ChangeGold(int a)
    {
        gold = Added(gold, a);
        EventManager.Instance.Raise(new GoldEvent(gold));
    }

    public void ChangeBoosterStack(BoosterType type, int a)
    {
        if (type == BoosterType.Heal)
            healBooster += a;
        else if (type == BoosterType.Freeze)
            freezeBooster += a;
        else
            return;

        EventManager.Instance.Raise(new UseBoosterEvent(type, a));
    }

    public void UpgradeBarrier() => levelBarrier++;

    /// <summary>Records how the current wave ended; a win moves on to the next.</summary>
    public void NextWave(bool isWin)
    {
        waveResults[curWave - 1] = isWin ? WaveWon : WaveLost;
        if (isWin)
            curWave++;
    }

    /// <summary>Notes the kinds that were met, and saves if any is new.</summary>
    public void UnlockZombieTypes(List<ZombieType> zombiesFromWave)
    {
        ZombieType[] newKinds = [.. zombiesFromWave.Except(unlockedZombieTypes)];
        unlockedZombieTypes.AddRange(newKinds);
        if (newKinds.Length > 0)
            Save();
    }

    public void SetUnlockSlot(int id) => listSlotBought[id] = 1;

    public bool GetUnlockedSlot(int id) => listSlotBought[id] == 1;

    /// <summary>Moves on to the next city, and saves.</summary>
    public void NextCity()
    {
        curCity++;
        RestartWaves();
        GameController.Instance.mapController.mapManager.ShowMap();
        ResetCity();
        Save();
    }

    /// <summary>Starts the current city from scratch, and saves. Boosters and the zombie index carry over.</summary>
    public void ResetCity()
    {
        GameController game = GameController.Instance;
        listSlotBought = Zeros(listSlotBought.Count);
        SetUnlockSlot(0);
        platformDatas.Clear();
        RestartWaves();
        game.ResetAllPlatforms();

        levelBarrier = 0;
        gold = StartingGold;
        EventManager.Instance.Raise(new GoldEvent(gold));
        Save();

        game.mapController.ResetBuySlots();
        game.mapController.ResetPlatforms();
    }

    private static int Added(int purse, int amount) => int.CreateSaturating((long)purse + amount);

    private static List<int> Zeros(int count) => [.. new int[count]];

    private void RestartWaves()
    {
        curWave = 1;
        waveResults = Zeros(WavesPerCity);
    }
}
