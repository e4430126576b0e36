/*
 * Runs the bench command, which gathers readings in rounds and prints them against their limits.
 * With --probe, Run hands over to that one probe and does nothing else. Otherwise each round adds
 * the readings of the empty window, the battle, the simulation and the launch to measured, and a
 * Figure works its value out from one round at a time. The printed table holds figures and notes,
 * while the JSON line after it holds the figures alone.
 */
using System.Text.Json;

namespace Hollowgate.Playtest.Bench;

/// <summary>Measures the game against an empty window on the same machine. A missed target is marked, and fails nothing.</summary>
internal static class BenchCommand
{
    public static readonly Command Definition = new(
        "bench",
        "[--rounds N] [--campaign WAVES] [--game EXECUTABLE] [--probe NAME]",
        "Measures speed and memory in the heaviest wave, the launch and a pause; with --campaign also memory over that many waves.",
        Run);

    /// <summary>The waits of the loading screen, when every service answers at once.</summary>
    private const double StartUpSequenceMs = 3200;

    private static bool Run(Options options)
    {
        if (options.Text("probe", "") is { Length: > 0 } name)
            return Probe.RunHere(name);

        int rounds = options.Number("rounds", 3, least: 1);
        // The default of 0 stands for no campaign.
        int waves = options.Number("campaign", 0, least: 1);
        string game = options.Text("game", LaunchProbe.BuiltGame);

        // The probes take turns, so that a change in the machine's load falls on both sides of a ratio.
        var measured = new Rounds();
        for (int round = 1; round <= rounds; round++)
        {
            // Progress goes to the error stream, which keeps it out of the table and the JSON on
            // standard output.
            Console.Error.WriteLine($"Round {round} of {rounds}");
            measured.Add(Probe.Empty.Run(), Probe.Battle.Run(), Probe.Simulation.Run(), LaunchProbe.Run(game));
        }

        if (waves > 0)
            MemoryOverCampaign.Print(waves);

        // The number after each name is the most it may reach. The horde has 500 zombies and the
        // crowd 50, so a growth of 10 means that the cost of a frame rises in step with their
        // number.
        Figure[] figures =
        [
            new("frameRatio", 15, round => round[Reading.Frame] / round[Reading.EmptyFrame]),
            new("stutterRatio", 2, round => round[Reading.SlowFrame] / round[Reading.Frame]),
            new("simulationRatio", 0.25, round => round[Reading.SimulatedFrame] / round[Reading.EmptyFrame]),
            new("growth", 10, round => round[Reading.HordeFrame] / round[Reading.CrowdFrame]),
            new("bytesPerFrame", 1024, round => round[Reading.BytesPerFrame]),
            new("memoryRatio", 2.5, round => round[Reading.Memory] / round[Reading.EmptyMemory]),
        ];
        Figure[] notes =
        [
            new("loading screen / first frame", 4, round => round[Reading.LoadingScreen] / round[Reading.EmptyFirstFrame]),
            new("home screen / 3.2 s", 1.5, round => round[Reading.HomeScreen] / StartUpSequenceMs),
            new("paused, % of a core", 2, round => round[Reading.UnfocusedShare]),
        ];

        Console.WriteLine($"{HeaviestWave.Description}, at {Probe.WindowSize.Width} x {Probe.WindowSize.Height} with no frame cap");
        measured.Print([.. figures, .. notes]);
        // Each value is worked out per round before the median is taken, so one disturbed round
        // out of three does not decide it.
        Console.WriteLine(JsonSerializer.Serialize(
            figures.ToDictionary(figure => figure.Name, figure => Math.Round(measured.Of(figure.Value).Median, 3))));
        return true;
    }
}
