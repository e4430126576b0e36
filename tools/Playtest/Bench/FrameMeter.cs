/*
 * Listens to a run's Stepping and Stepped events and adds one entry to each list of samples per
 * frame, so entries at the same index describe the same frame. Disposing it just ends the
 * listening, and the samples can still be read afterwards.
 */
using System.Diagnostics;

namespace Hollowgate.Playtest.Bench;

/// <summary>Measures each whole frame of a run, drawing and showing included, and nothing that the player does in between.</summary>
internal sealed class FrameMeter : IDisposable
{
    private readonly GameRun run;
    private long startedAt;
    private long bytesAtStart;

    public FrameMeter(GameRun run)
    {
        this.run = run;
        run.Stepping += Start;
        run.Stepped += Stop;
    }

    public Samples Milliseconds { get; } = [];

    public Samples Bytes { get; } = [];

    public Samples Zombies { get; } = [];

    public Samples Fighters { get; } = [];

    public void Dispose()
    {
        run.Stepping -= Start;
        run.Stepped -= Stop;
    }

    private void Start()
    {
        // The bytes are counted before the clock starts, and Stop reads the clock before it counts
        // again, so the cost of the precise count stays out of the frame's time.
        bytesAtStart = GC.GetTotalAllocatedBytes(precise: true);
        startedAt = Stopwatch.GetTimestamp();
    }

    private void Stop()
    {
        TimeSpan time = Stopwatch.GetElapsedTime(startedAt);
        Bytes.Add(GC.GetTotalAllocatedBytes(precise: true) - bytesAtStart);
        Milliseconds.Add(time.TotalMilliseconds);
        Zombies.Add(GameController.Instance.spawnZombie.allZombie.Count);
        Fighters.Add(Sight.Platforms.Count(platform => platform.soldier?.currentState is SoldierFightingState));
    }
}
