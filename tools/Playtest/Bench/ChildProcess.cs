using System.Diagnostics;

namespace Hollowgate.Playtest.Bench;

/// <summary>A process that tells how far it has come by printing lines. It is killed if it still runs when disposed.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process process;
    private readonly Stopwatch sinceLaunch;

    public ChildProcess(string executable, string[] arguments, params (string Name, string Value)[] environment)
    {
        if (!File.Exists(executable))
            throw new UsageException($"There is no executable '{executable}'.");

        var start = new ProcessStartInfo(executable, arguments) { RedirectStandardOutput = true };
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;

        sinceLaunch = Stopwatch.StartNew();
        process = Process.Start(start)!;
    }

    /// <summary>The path of an executable that was built into this tool's folder.</summary>
    public static string Beside(string name) => Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? name + ".exe" : name);

    public string ReadLine()
    {
        Task<string?> line = process.StandardOutput.ReadLineAsync();
        return (line.Wait(Patience) ? line.Result : null)
            ?? throw new StuckException($"{process.StartInfo.FileName} fell silent before it had been measured.");
    }

    /// <summary>Waits for this line, and gives the milliseconds from the launch.</summary>
    public double TimeUntil(string line)
    {
        while (ReadLine() != line)
        {
        }

        return sinceLaunch.Elapsed.TotalMilliseconds;
    }

    /// <summary>Watches for a while, and gives the percentage of one core that all its threads have used.</summary>
    public double ShareOfCore(TimeSpan period)
    {
        process.Refresh();
        (TimeSpan used, TimeSpan from) = (process.TotalProcessorTime, sinceLaunch.Elapsed);
        Thread.Sleep(period);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - used) / (sinceLaunch.Elapsed - from);
    }

    public void AwaitEnd() => process.WaitForExit(Patience);

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
