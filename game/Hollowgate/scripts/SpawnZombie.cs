namespace Orvane;

/// <summary>Runs a wave: spawns its rows one after the other, and keeps its living zombies and the kinds that it has shown.</summary>
public sealed class SpawnZombie : Component
{
    private const float BonusDelay = 0.1f;

    /// <summary>One for each lane, in the order of the lane targets.</summary>
    public Transform[] spawnPoints = [];
    public List<Zombie> allZombie = [];
    public List<RawZombieSpawn>? waveSpawnList;

    // A list used as a set, because the order of first appearance is what the player's index shows.
    private readonly List<ZombieType> spawnedZombies = [];

    /// <summary>The health of the whole wave once every zombie has had its bonus.</summary>
    public int GetTotalZombieHealth() => waveSpawnList?.Sum(row => row.count * HealthOf(row)) ?? 0;

    public List<ZombieType> GetSpawnedUniqueZombieTypes() => [.. spawnedZombies];

    public void SpawnZombieFromData(RawZombieSpawn row)
    {
        if (row.lane < 1 || row.lane > spawnPoints.Length)
        {
            Log.Error($"❌ Lane {row.lane} không hợp lệ!");
            return;
        }

        int lane = row.lane - 1;
        if (GameManager.Instance.objectPool.InstatiateZombie(row.ZombieType, spawnPoints[lane].Position) is not { } zombie)
        {
            Log.Error($"❌ Không spawn được zombie type: {row.ZombieType}");
            return;
        }

        zombie.laneIndex = lane;
        zombie.target = ZombieLaneManager.Instance.GetLaneTarget(lane);
        Tweens.After(BonusDelay, () => GiveBonus(zombie, row)).For(zombie);
        allZombie.Add(zombie);
        if (!spawnedZombies.Contains(row.ZombieType))
            spawnedZombies.Add(row.ZombieType);
    }

    /// <summary>Stops the wave and takes its living zombies off the field.</summary>
    public void ResetGame()
    {
        StopAllRoutines();
        foreach (Zombie zombie in allZombie)
            GameManager.Instance.objectPool.DestroyZombie(zombie.type, zombie.Owner);
        allZombie.Clear();
        spawnedZombies.Clear();
    }

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<PlayGameEvent>(PlayGameCallBack);
        EventManager.Instance.AddListener<OnHomeEvent>(OnHomeCallBack);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<PlayGameEvent>(PlayGameCallBack);
        EventManager.Instance.RemoveListener<OnHomeEvent>(OnHomeCallBack);
    }

    private static int HealthOf(RawZombieSpawn row)
    {
        int hp = GameManager.Instance.zombieData.rawZombies[(int)row.ZombieType].hp;
        return hp + Share.Of(hp, Share.FromPercent(row.bonusHp));
    }

    private static void GiveBonus(Zombie zombie, RawZombieSpawn row) =>
        zombie.Bonus(Share.FromPercent(row.bonusHp), Share.FromPercent(row.bonusAtk), Share.FromPercent(row.bonusGold));

    private void PlayGameCallBack(PlayGameEvent e)
    {
        StartRoutine(SpawnWave());
        UIMainManager.Instance.inGamePanel.BeginWave(GetTotalZombieHealth());
    }

    private void OnHomeCallBack(OnHomeEvent e)
    {
    }

    private IEnumerator<Wait?> SpawnWave()
    {
        WaveData waves = GameManager.Instance.waveData;
        PlayerProfiles profile = GameManager.Instance.PlayerProfile;

        // Whoever has finished the campaign plays its last city again.
        int city = Math.Min(profile.curCity, waves.LastCity ?? profile.curCity);
        waveSpawnList = waves.GetWave(city, profile.curWave);
        if (waveSpawnList.Count == 0)
        {
            Log.Error("❌ Không có data spawn cho wave này!");
            yield break;
        }

        GameController.Instance.curNumberZombie = waveSpawnList.Sum(row => row.count);
        foreach (RawZombieSpawn row in waveSpawnList)
        {
            yield return Wait.Seconds(row.time);
            for (int i = 0; i < row.count; i++)
                SpawnZombieFromData(row);
        }
    }
}
