using Hollowgate.Content.Battlefield;

namespace Hollowgate.Playtest.Bench;

/// <summary>
/// The wave with the most zombies, held at its busiest against ten soldiers of different kinds. The barrier is kept whole
/// and the magazines full, and shots only scratch while the street is less than crowded. All else is the game's own doing.
/// </summary>
internal sealed class HeaviestWave : IDisposable
{
    private const int Seed = 1;
    private const float CarrySeconds = 0.05f;
    private const float Patience = 300;

    /// <summary>The most zombies that the waves are composed to put before a player at once.</summary>
    private const int FullStreet = 100;

    /// <summary>A bonus, in percent, that no soldier gets through.</summary>
    private const float EndlessHealth = 10_000_000;

    private static readonly RawZombieSpawn[] Rows =
        [.. SavedGame.Tables.Waves.rawZombieSpawns.GroupBy(row => (row.city, row.wave))
            .Reverse().MaxBy(wave => wave.Sum(row => row.count))!];

    private static readonly ZombieType[] Kinds = [.. Rows.SelectMany(row => Enumerable.Repeat(row.ZombieType, row.count))];

    /// <summary>Two soldiers share each lane.</summary>
    private static readonly Vector3[] PlacesInLane = [new(-0.3f, 0, 0.6f), new(0.4f, 0, -0.8f)];

    private readonly Hand hand;

    /// <summary>Starts the game and the wave, and waits until the street is crowded and all ten soldiers are out.</summary>
    public HeaviestWave(Action? draw = null)
    {
        Run = new GameRun(Seed, Progress.Write) { Draw = draw };

        // With no ad to show there are no breaks.
        StandIns.LocalServices.Settings.NoFill.Add(Tavrin.Ads.AdsType.Interstitial);
        hand = new Hand(Run);
        var menus = new Menus(Run);
        menus.WaitForHome();
        menus.Play();
        Run.Stepping += Supply;
        Run.Until("a crowd", () => Spawner.allZombie.Count >= Math.Min(FullStreet, Kinds.Length / 2), limitSeconds: Patience);
        SendOutSoldiers();
    }

    public static string Description => $"City {Rows[0].city}, wave {Rows[0].wave}: {Kinds.Length} zombies against ten soldiers";

    public GameRun Run { get; }

    private static SpawnZombie Spawner => GameController.Instance.spawnZombie;

    private static SavedGame Progress => new()
    {
        City = Rows[0].city,
        Wave = Rows[0].wave,
        Squad = [.. Enum.GetValues<SoldierType>().TakeLast(PlayerProfiles.SlotCount)],
    };

    /// <summary>Fights on until the wave's last zombie has come. The thinning crowd after that would flatter the figures.</summary>
    public void Fight() => Run.Until(
        "the last zombie", () => GameController.Instance.curNumberZombie <= Spawner.allZombie.Count, SendOutSoldiers, Patience);

    public void Fight(float seconds)
    {
        double end = Run.Seconds + seconds;
        Run.Until("the time to pass", () => Run.Seconds >= end, SendOutSoldiers, Patience);
    }

    /// <summary>Replaces the wave by this many of its zombies, spread over the whole street, none of which will die.</summary>
    public static void KeepAlive(int count)
    {
        Spawner.ResetGame();
        ZombieLaneManager.Instance.ResetGame();
        for (int i = 0; i < count; i++)
        {
            Spawner.SpawnZombieFromData(new RawZombieSpawn
            {
                ZombieType = Kinds[i * Kinds.Length / count],
                lane = i % FieldLayout.LaneCount + 1,
                bonusHp = EndlessHealth,
            });
            Zombie zombie = Spawner.allZombie[^1];
            zombie.Transform.Position = Vector3.Lerp(zombie.Transform.Position, zombie.target!.Position, 0.9f * i / count);

            // The row's bonus comes a moment late, and the soldiers are firing already.
            zombie.Bonus(EndlessHealth / 100, 0, 0);
        }
    }

    public void Dispose() => Run.Dispose();

    private static void Supply()
    {
        Orvane.Barrier barrier = Sight.Field.barrier;
        barrier.currentHealth = barrier.maxHealth = int.MaxValue / 2;
        foreach (Soldier soldier in Sight.Platforms.Select(platform => platform.soldier!))
        {
            soldier.currentAmmo = soldier.maxAmmo;
            soldier.damage = Spawner.allZombie.Count > FullStreet ? soldier.damageBase : 1;
        }
    }

    /// <summary>A soldier goes home when it has nothing to shoot at, so this is needed again and again.</summary>
    private void SendOutSoldiers()
    {
        foreach (Soldier soldier in Sight.LoadedSoldiers)
        {
            (int row, int lane) = Math.DivRem(soldier.platform!.id, FieldLayout.LaneCount);
            hand.Carry(soldier, (FieldLayout.DropAreaCenter with { X = FieldLayout.LaneX(lane) }) + PlacesInLane[row], CarrySeconds);
        }
    }
}
