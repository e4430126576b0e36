namespace Hollowgate.Playtest.Bench;

/// <summary>Starts the game's own executable on a fresh profile, times its first two screens, and watches it while paused.</summary>
internal static class LaunchProbe
{
    /// <summary>The game ignores the focus at first, and its compiler has work left from the launch.</summary>
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);

    private static readonly TimeSpan Watching = TimeSpan.FromSeconds(5);

    /// <summary>The same executable that `dotnet run --project desktop` starts.</summary>
    public static string BuiltGame => ChildProcess.Beside("Hollowgate");

    public static Readings Run(string executable)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("hollowgate-bench-");
        try
        {
            using var game = new ChildProcess(
                executable, ["--data-dir", folder.FullName], ("DOTNET_STARTUP_HOOKS", typeof(StartupHook).Assembly.Location));
            var readings = new Readings
            {
                [Reading.LoadingScreen] = game.TimeUntil(StartupHook.Loading),
                [Reading.HomeScreen] = game.TimeUntil(StartupHook.Home),
            };

            game.TimeUntil(StartupHook.Paused);
            readings[Reading.PausePanelShare] = SettledShare();
            readings[Reading.UnfocusedShare] = EmptyWindow.HoldFocusDuring(SettledShare);
            return readings;

            double SettledShare()
            {
                Thread.Sleep(Settling);
                return game.ShareOfCore(Watching);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
