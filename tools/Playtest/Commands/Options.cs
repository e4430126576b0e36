namespace Hollowgate.Playtest.Commands;

/// <summary>The "--name value" pairs that follow a command's name.</summary>
internal sealed class Options
{
    private const string Prefix = "--";

    private readonly Dictionary<string, string> values = [];

    /// <exception cref="UsageException">An option is not the command's, or lacks its value.</exception>
    public Options(string[] arguments, Command command)
    {
        string[] known = command.Usage.Split(' ', '[', ']');
        foreach (string[] pair in arguments.Chunk(2))
        {
            if (!pair[0].StartsWith(Prefix, StringComparison.Ordinal) || !known.Contains(pair[0]))
                throw new UsageException($"{command.Name} does not know '{pair[0]}'.");

            values[pair[0][Prefix.Length..]] = pair.ElementAtOrDefault(1) ?? throw new UsageException($"{pair[0]} needs a value.");
        }
    }

    public string Text(string name, string fallback) => values.GetValueOrDefault(name, fallback);

    public int Number(string name, int fallback, int least = 0)
    {
        if (!values.TryGetValue(name, out string? text))
            return fallback;

        return int.TryParse(text, out int number) && number >= least
            ? number
            : throw new UsageException($"{Prefix}{name} needs a whole number from {least} up, not '{text}'.");
    }
}
