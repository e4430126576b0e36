using Hollowgate.Content.Battlefield;

namespace Hollowgate.Playtest.Campaign;

/// <summary>Fights a wave: looks at the street, picks a loaded soldier and a lane, and drags the one to the other.</summary>
internal sealed class Fighter(GameRun run, Reflexes reflexes, RandomSource chance)
{
    private const float LookSeconds = 0.1f;

    /// <summary>A zombie that is fewer seconds than this from the barrier is worth half a magazine.</summary>
    private const float AlarmSeconds = 3;

    private readonly Hand hand = new(run);

    /// <summary>Makes the best drag that there is, or waits a moment for one.</summary>
    public void Act()
    {
        Zombie[] zombies = [.. Sight.Zombies];
        Move? best = Sight.LoadedSoldiers
            .SelectMany(soldier => Enumerable.Range(0, FieldLayout.LaneCount).Select(lane => Weigh(soldier, lane, zombies)))
            .MaxBy(move => move.Worth);
        if (best is not { Worth: > 0 })
        {
            run.Wait(LookSeconds);
            return;
        }

        double nextDrag = run.Seconds + reflexes.SecondsPerDrag;
        int lane = chance.Value() < reflexes.WrongLaneShare
            ? (best.Lane + chance.Range(1, FieldLayout.LaneCount)) % FieldLayout.LaneCount
            : best.Lane;
        Vector3 slip = reflexes.AimError * new Vector3(chance.Range(-1f, 1f), 0, chance.Range(-1f, 1f));
        hand.Carry(best.Soldier, SpotIn(lane) + slip, reflexes.CarrySeconds);
        while (run.Seconds < nextDrag)
            run.Step();
    }

    public static Vector3 SpotIn(int lane) => FieldLayout.DropAreaCenter with { X = FieldLayout.LaneX(lane) };

    private static float SecondsToBarrier(Zombie zombie) =>
        Math.Max(zombie.Transform.Position.Z - Sight.Field.barrier.Transform.Position.Z - zombie.attackRange, 0) / zombie.data.speed;

    private static Move Weigh(Soldier soldier, int lane, Zombie[] zombies)
    {
        // The cone that is shown during a drag tells a player how far and how wide each kind shoots.
        Vector3 spot = SpotIn(lane);
        Zombie[] targets = Array.FindAll(zombies, zombie => !zombie.isFrozen
            && Math.Abs(zombie.Transform.Position.X - spot.X) <= soldier.shootAreaSize.X / 2
            && zombie.Transform.Position.Z - spot.Z <= soldier.shootAreaSize.Z);
        if (targets.Length == 0)
            return new Move(soldier, lane, 0);

        float soonest = targets.Min(SecondsToBarrier);
        int shotsNeeded = targets.Sum(zombie => ShotsToKill(zombie, soldier));
        int ammoWanted = soonest < AlarmSeconds ? (soldier.maxAmmo + 1) / 2 : soldier.maxAmmo;
        if (soldier.currentAmmo < Math.Min(ammoWanted, shotsNeeded))
            return new Move(soldier, lane, 0);

        // A lane that a comrade is firing into already is in less need.
        int comrades = Sight.Platforms.Count(platform => platform.soldier is { currentState: SoldierFightingState } other
            && Math.Abs(other.Transform.Position.X - spot.X) < FieldLayout.LaneWidth / 2);
        float hits = soldier.currentAmmo * Experience.HitsPerShot(soldier.type);
        float harm = targets.Sum(zombie => zombie.health) * Math.Min(hits / shotsNeeded, 1);
        return new Move(soldier, lane, harm / (soonest + AlarmSeconds) / (comrades + 1));
    }

    private static int ShotsToKill(Zombie zombie, Soldier soldier) => (zombie.health + soldier.damage - 1) / soldier.damage;

    private sealed record Move(Soldier Soldier, int Lane, float Worth);
}
