using Hollowgate.Content.Characters;
using Hollowgate.Content.Tables;
using Hollowgate.Playtest.Campaign;

namespace Hollowgate.Playtest.Screenshots;

/// <summary>A crowded battle in each city: its largest wave is let come close, then most of a full squad opens fire.</summary>
internal static class BattleShots
{
    private const int Crowd = 14;
    private const float CarrySeconds = 0.05f;
    private const float GiantHeight = 3, GiantInView = 9;

    /// <summary>How near the barrier the first zombie is let come.</summary>
    private const float Nearness = 4.5f;

    /// <summary>With less of the barrier left, waiting for more zombies would lose the wave.</summary>
    private const float LeastBarrier = 0.6f;

    // The picture is taken at the first moment that is lively enough, and the longer that takes the less will do.
    private const float HopedLiveliness = 15;
    private const float HopeLostPerSecond = 12;

    /// <summary>Across the drop area, staggered so that nobody hides anybody.</summary>
    private static readonly Vector3[] Stands =
    [
        new(-0.6f, 0, -2.7f), new(2.3f, 0, -2), new(-3.9f, 0, -2.6f), new(0.8f, 0, -2.4f), new(-2.3f, 0, -2), new(3.8f, 0, -2.6f),
    ];

    /// <summary>The order in which slots get the newest kinds and are sent out. Those who stay form a pattern.</summary>
    private static readonly int[] MarchingOrder = [0, 3, 4, 6, 7, 5, 1, 2, 8, 9];

    public static IEnumerable<Shot> All =>
        Enumerable.Range(1, Tables.Waves.rawZombieSpawns.Max(row => row.city))
            .Select(city => new Shot($"battle-{city}", BeforeLargestWave(city), Fight));

    private static GameTables Tables => SavedGame.Tables;

    private static bool HasCrowdArrived =>
        Sight.Zombies.Count() >= Crowd && Sight.Zombies.Min(zombie => zombie.Transform.Position.Z) < Nearness;

    private static bool BringsGiants => Tables.Waves.rawZombieSpawns
        .Any(row => row.city == Sight.Profile.curCity && row.wave == Sight.Profile.curWave && IsGiant(row.ZombieType));

    private static SavedGame BeforeLargestWave(int city)
    {
        SoldierType[] newestFirst =
            [.. Tables.Soldiers.rawsoldiers.Where(row => row.unlock <= city).Select(row => row.SoldierType).Reverse()];
        return new SavedGame
        {
            City = city,
            Wave = Tables.Waves.rawZombieSpawns.Where(row => row.city == city).GroupBy(row => row.wave)
                .MaxBy(wave => wave.Sum(row => row.count))!.Key,
            Gold = 135 * city,
            BarrierLevel = Tables.BarrierLevels.rawUpgradeBarriers.Count - 1,
            Boosters = 2,
            PlatformLevel = Math.Min(1 + city / 2, Tables.PlatformLevels.rawUpgradePlatforms.Count - 1),
            Squad = [.. MarchingOrder.Order().Select(slot => newestFirst[MarchingOrder.IndexOf(slot) % newestFirst.Length])],
        };
    }

    private static void Fight(Director play)
    {
        play.StartWave();
        if (BringsGiants)
            HoldOutForGiant(play);
        else
            play.Await("a crowd", () => Sight.BarrierShare < LeastBarrier || HasCrowdArrived);

        // Those with the longest magazines go first, so that all are still firing when the last arrives.
        Soldier[] fighters =
        [
            .. Sight.LoadedSoldiers.OrderBy(soldier => MarchingOrder.IndexOf(soldier.platform!.id)).Take(Stands.Length)
                .OrderByDescending(soldier => soldier.currentAmmo * soldier.shootSpeed),
        ];
        foreach ((Soldier soldier, Vector3 stand) in fighters.Zip(Stands))
            play.Hand.Carry(soldier, stand, CarrySeconds);

        play.Run.Wait(0.15f);
        double start = play.Run.Seconds;
        play.Await("a lively moment", () => Liveliness() >= HopedLiveliness - HopeLostPerSecond * (play.Run.Seconds - start));
    }

    private static void HoldOutForGiant(Director play)
    {
        var fighter = new Fighter(play.Run, Reflexes.Sharp, new RandomSource(0));
        play.Await("a giant", () => Sight.Zombies.Any(IsGiantInView), () =>
        {
            play.Menus.GetPastPopups();
            if (Sight.Zombies.Count(zombie => zombie.Transform.Position.Z < Nearness) > Crowd / 2)
                fighter.Act();
        });
        play.Await("the squad", () => Sight.LoadedSoldiers.Count() == MarchingOrder.Length);
    }

    private static bool IsGiantInView(Zombie zombie) => IsGiant(zombie.type) && zombie.Transform.Position.Z < GiantInView;

    private static bool IsGiant(ZombieType kind) => ZombieModels.Height(kind) > GiantHeight;

    private static int Liveliness()
    {
        Bullet[] flying = [.. Scenes.FindAll<Bullet>().Where(bullet => bullet.Transform.Position.Z > 1)];
        Func<Zombie, bool>[] statuses = [zombie => zombie.isFrozen, zombie => zombie.isBurningFire, zombie => zombie.isPoisoned];
        return flying.Length + flying.DistinctBy(bullet => bullet.type).Count() + 2 * statuses.Count(Sight.Zombies.Any);
    }
}
