namespace Hollowgate.Engine;

/// <summary>The engine log: diagnostics that a game may switch off. What must never be missed goes to <see cref="Errors"/>.</summary>
public static class Log
{
    private static readonly AppLocal<bool> Switch = new(() => true);
    private static readonly AppLocal<LogLevel> Lowest = new();
    private static readonly AppLocal<Action<LogLevel, string>?> Listeners = new();

    /// <summary>Raised for every line that gets past the switch and the filter.</summary>
    public static event Action<LogLevel, string> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static bool Enabled
    {
        get => Switch.Value;
        set => Switch.Value = value;
    }

    /// <summary>The lowest level that is written.</summary>
    public static LogLevel Filter
    {
        get => Lowest.Value;
        set => Lowest.Value = value;
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    private static void Write(LogLevel level, string message)
    {
        if (!Enabled || level < Filter)
            return;

        Application.Current.Settings.Console.WriteLine($"{level}: {message}");
        Listeners.Value?.Invoke(level, message);
    }
}
