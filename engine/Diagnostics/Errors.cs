namespace Hollowgate.Engine;

/// <summary>
/// Failures that the game survives but nobody may miss: shown on the console and kept in a file, whatever the log's switch says.
/// </summary>
public static class Errors
{
    public const string FileName = "errors.log";

    private static readonly AppLocal<CappedLogFile> File =
        new(() => new CappedLogFile(Path.Combine(Application.Current.Settings.DataFolder, FileName)));

    private static readonly AppLocal<Action<string>?> Listeners = new();

    public static event Action<string> Reported
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Report(Exception error) => Report(error.ToString());

    public static void Report(string message)
    {
        Application.Current.Settings.Console.WriteLine($"Error: {message}");
        File.Value.Append($"{WallClock.UtcNow:O} {message}");
        Listeners.Value?.Invoke(message);
    }
}
