/*
 * Splits each measurement over two processes that talk through the child's output. In the parent,
 * Run starts Playtest again with the probe's name and reads back one line of JSON; in the child,
 * RunHere finds that name in All, measures and writes the line. The readings keep the order in
 * which they were added.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Hollowgate.Playtest.Bench;

/// <summary>A measurement that gets a fresh process, so that its peak memory and its cold start are its own.</summary>
internal sealed record Probe(string Name, Func<Readings> Measure)
{
    public static readonly (int Width, int Height) WindowSize = (540, 960);

    public static readonly Probe Empty = new("empty", EmptyWindow.Measure);
    public static readonly Probe Battle = new("battle", BattleProbes.InWindow);
    public static readonly Probe Simulation = new("simulation", BattleProbes.WithoutDrawing);

    private const double BytesPerMebibyte = 1 << 20;

    /// <summary>
    /// Static fields are set from top to bottom, so this has to stay below the probes it lists, or
    /// it would hold nulls.
    /// </summary>
    private static readonly Probe[] All = [Empty, Battle, Simulation];

    public static double PeakMemory => Mebibytes(Process.GetCurrentProcess().PeakWorkingSet64);

    public static double Mebibytes(long bytes) => bytes / BytesPerMebibyte;

    /// <summary>The child's side: measures, and prints the readings as one line.</summary>
    public static bool RunHere(string name)
    {
        Probe probe = Array.Find(All, known => known.Name == name)
            ?? throw new UsageException($"The probes are {string.Join(", ", All.Select(known => known.Name))}.");
        Console.WriteLine(JsonSerializer.Serialize(probe.Measure()));
        return true;
    }

    public Readings Run()
    {
        using var child = new ChildProcess(ChildProcess.Beside("Playtest"), ["bench", "--probe", Name]);
        // The argument is evaluated before Parse runs, so the wait for the first frame is over
        // before the JSON line is read.
        return this == Empty
            ? Parse(new Readings { [Reading.EmptyFirstFrame] = child.TimeUntil(EmptyWindow.Shown) })
            : Parse([]);

        Readings Parse(Readings readings)
        {
            foreach ((string name, double value) in JsonSerializer.Deserialize<Readings>(child.ReadLine())!)
                readings.Add(name, value);
            child.AwaitEnd();
            return readings;
        }
    }
}
