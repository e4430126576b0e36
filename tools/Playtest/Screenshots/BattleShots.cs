using Hollowgate.Content.Battlefield;
using Hollowgate.Content.Tables;
using Hollowgate.Playtest.Campaign;

namespace Hollowgate.Playtest.Screenshots;

/// <summary>A crowded battle in each city: its largest wave is let come close, then most of a full squad opens fire.</summary>
internal static class BattleShots
{
    private const int Crowd = 20;
    private const int Fighters = 7;
    private const float CarrySeconds = 0.05f;

    /// <summary>With less of the barrier left, waiting for more zombies would lose the wave.</summary>
    private const float LeastBarrier = 0.8f;

    /// <summary>Soldiers who share a lane stand apart.</summary>
    private static readonly Vector3[] PlacesInLane = [new(-0.3f, 0, 0.6f), new(0.4f, 0, -0.8f)];

    public static IEnumerable<Shot> All =>
        Enumerable.Range(1, Tables.Waves.rawZombieSpawns.Max(row => row.city))
            .Select(city => new Shot($"battle-{city}", BeforeLargestWave(city), Fight));

    private static GameTables Tables => SavedGame.Tables;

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
            Squad = [.. Enumerable.Range(0, PlayerProfiles.SlotCount).Select(slot => newestFirst[slot % newestFirst.Length])],
        };
    }

    private static void Fight(Director play)
    {
        play.StartWave();
        play.Await("a crowd", () => Sight.BarrierShare < LeastBarrier || IsCrowded());

        int[] lanes = BusyLanes();
        Soldier[] fighters = [.. Sight.LoadedSoldiers.Take(Math.Min(Fighters, lanes.Length * PlacesInLane.Length))];

        // Those with the longest magazines go first, so that all are still firing when the last arrives.
        foreach ((int turn, Soldier soldier) in fighters.OrderByDescending(one => one.currentAmmo * one.shootSpeed).Index())
        {
            Vector3 spot = Fighter.SpotIn(lanes[turn % lanes.Length]) + PlacesInLane[turn / lanes.Length];
            play.Hand.Carry(soldier, spot, CarrySeconds);
        }

        play.Run.Wait(0.3f);
        play.Run.Until("shots in the air", () => Scenes.FindAll<Bullet>().Count > 1);
        play.Run.Step();
    }

    private static bool IsCrowded() => Sight.Zombies.Count() >= Crowd && BusyLanes().Length == FieldLayout.LaneCount;

    private static int[] BusyLanes() => [.. Director.CloseZombies.Select(zombie => zombie.laneIndex).Distinct()];
}
