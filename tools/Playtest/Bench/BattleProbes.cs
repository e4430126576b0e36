using Hollowgate.Desktop.Hosting;

namespace Hollowgate.Playtest.Bench;

/// <summary>Times the heaviest wave. Every frame stands for a sixtieth of a second, so each run plays the same fight.</summary>
internal static class BattleProbes
{
    private const int Crowd = 50;
    private const int Horde = 500;
    private const float SettlingSeconds = 2;
    private const float SteadySeconds = 10;

    /// <summary>Longer than the runtime takes to optimise the code that has just become hot.</summary>
    private static readonly TimeSpan CompilerTime = TimeSpan.FromSeconds(0.5);

    public static Readings InWindow()
    {
        using var window = new GameWindow(Probe.WindowSize);
        using var wave = new HeaviestWave(window.Draw);
        FrameMeter meter = Measure(wave, wave.Fight);
        return new Readings
        {
            [Reading.Frames] = meter.Milliseconds.Count,
            [Reading.Zombies] = meter.Zombies.Median,
            [Reading.MostZombies] = meter.Zombies.Max(),
            [Reading.Fighters] = meter.Fighters.Average(),
            [Reading.Frame] = meter.Milliseconds.Median,
            [Reading.SlowFrame] = meter.Milliseconds.Percentile(99),
            [Reading.SlowestFrame] = meter.Milliseconds.Max(),
            [Reading.BytesPerFrame] = meter.Bytes.Average(),
            [Reading.Memory] = Probe.PeakMemory,
        };
    }

    public static Readings WithoutDrawing()
    {
        // A whole wave takes less than a second here, too little for the optimiser to catch up as it does in play.
        for (int rehearsal = 0; rehearsal < 2; rehearsal++)
        {
            MedianFrame(wave => wave.Fight);
            Thread.Sleep(CompilerTime);
        }

        return new Readings
        {
            [Reading.SimulatedFrame] = MedianFrame(wave => wave.Fight),
            [Reading.CrowdFrame] = MedianFrame(wave => Siege(wave, Crowd)),
            [Reading.HordeFrame] = MedianFrame(wave => Siege(wave, Horde)),
        };
    }

    private static Action Siege(HeaviestWave wave, int zombies)
    {
        HeaviestWave.KeepAlive(zombies);
        wave.Fight(SettlingSeconds);
        return () => wave.Fight(SteadySeconds);
    }

    private static double MedianFrame(Func<HeaviestWave, Action> stage)
    {
        using var wave = new HeaviestWave();
        return Measure(wave, stage(wave)).Milliseconds.Median;
    }

    private static FrameMeter Measure(HeaviestWave wave, Action play)
    {
        using var meter = new FrameMeter(wave.Run);
        play();
        return wave.Run.ReportedErrors.Count == 0
            ? meter
            : throw new StuckException("The game reported errors, so its figures mean nothing.");
    }
}
