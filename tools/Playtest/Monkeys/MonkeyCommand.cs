/*
 * Plays random saved games in turn, with one seeded dice and one journal shared by the whole run.
 * Run starts sittings until the journal's clock reaches the limit; Sit launches a game from
 * RandomSave and alternates the monkey's romps with searches for a way into a wave. The checks and
 * mishaps hang on the game's step event, and an exception from any of this ends the run as failed.
 */
using Hollowgate.Content.Tables;

namespace Hollowgate.Playtest.Monkeys;

/// <summary>Lets a monkey loose on one random saved game after another, until the time is up or the game breaks a rule.</summary>
internal static class MonkeyCommand
{
    // Long enough for the ad breaks to come.
    private const float ShortestSitting = 120;
    private const float LongestSitting = 600;

    /// <summary>
    /// Gold is this raised to a random power, which favours small purses: a draw of 0 gives 1 gold,
    /// and 0.5 gives 141.
    /// </summary>
    private const int RichestPurse = 20_000;

    public static Command Definition { get; } = new(
        "monkey",
        "[--seed N] [--minutes M]",
        "Touches at random while everything around the game goes wrong, and checks in every frame that the game holds.",
        options => Run(options.Number("seed", 1), options.Number("minutes", 30, least: 1)));

    private static bool Run(int seed, int minutes)
    {
        var dice = new RandomSource(seed);
        var journal = new Journal();
        double end = TimeSpan.FromMinutes(minutes).TotalSeconds;
        try
        {
            while (journal.Seconds < end)
                Sit(dice, journal, until: Math.Min(end, journal.Seconds + dice.Range(ShortestSitting, LongestSitting)));
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine(string.Join('\n', journal.LastActions));
            // A broken rule explains itself; anything else needs its type and stack trace.
            string reason = fault is FaultException ? fault.Message : fault.ToString();
            Console.Error.WriteLine($"Seed {seed} failed at {journal.Seconds:F2} s: {reason}");
            return false;
        }

        Console.WriteLine($"Seed {seed} passed {minutes} minutes.\n  {string.Join("\n  ", journal.Tally)}");
        return true;
    }

    private static void Sit(RandomSource dice, Journal journal, double until)
    {
        SavedGame saved = RandomSave(dice);
        journal.Note("runs", "saved games", $"city {saved.City}, wave {saved.Wave}, {saved.Gold} gold, {saved.Squad.Count} soldiers");
        using var run = new GameRun(dice.Range(0, int.MaxValue), saved.Write);
        var watchdog = new Watchdog(run, journal);
        var mishaps = new Mishaps(run, dice, journal, watchdog);
        var wayOn = new WayOn(run, journal);
        var monkey = new Monkey(run, dice, journal, wayOn);
        // Handlers run in the order they are added. The frame is counted before a check can throw,
        // and the rules judge it before the next mishap touches the game.
        run.Stepped += journal.CountFrame;
        run.Stepped += watchdog.Check;
        run.Stepped += mishaps.Strike;

        // Once the time is up the search for a way on is certain, so a sitting does not end
        // without one.
        while (journal.Seconds < until)
        {
            monkey.Romp();
            if (dice.OneIn(4) || journal.Seconds >= until)
                mishaps.HoldOffDuring(wayOn.Find);
        }

        // Unhooked so that the closing restart, a plain quit, compares the profile with no mishap
        // in between.
        run.Stepped -= mishaps.Strike;
        watchdog.Restart(killed: false);
    }

    private static SavedGame RandomSave(RandomSource dice)
    {
        if (dice.OneIn(6))
            return new SavedGame();

        GameTables tables = SavedGame.Tables;
        // The upper bound is exclusive, as the ranges over row counts below need, so the city can
        // be one past the table's last.
        int city = dice.Range(1, tables.Waves.rawZombieSpawns.Max(row => row.city) + 2);
        Rawsoldier[] unlocked = [.. tables.Soldiers.rawsoldiers.Where(row => row.unlock <= city)];

        // Only a full squad before a city's last wave has a fair chance of finishing it between the mishaps.
        bool isNearTriumph = dice.OneIn(3);
        int squad = isNearTriumph ? PlayerProfiles.SlotCount : dice.Range(1, PlayerProfiles.SlotCount + 1);
        int levels = tables.PlatformLevels.rawUpgradePlatforms.Count;
        return new SavedGame
        {
            City = city,
            Wave = isNearTriumph ? PlayerProfiles.WavesPerCity : dice.Range(1, PlayerProfiles.WavesPerCity + 2),
            Gold = (int)MathF.Pow(RichestPurse, dice.Value()),
            BarrierLevel = dice.Range(0, tables.BarrierLevels.rawUpgradeBarriers.Count),
            Boosters = dice.Range(0, 4),
            Squad = [.. Enumerable.Range(0, squad).Select(_ => dice.Pick(unlocked)!.SoldierType)],
            PlatformLevel = isNearTriumph ? levels - 1 : dice.Range(0, levels),
            KnownZombies = [.. Enum.GetValues<ZombieType>().Where(_ => dice.OneIn(2))],
        };
    }
}
