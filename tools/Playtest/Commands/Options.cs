/*
 * Checks a command's arguments against the words of its usage text in the constructor, and stores
 * the values as plain strings. Size and Number parse them only when asked, so a malformed value
 * throws at that call, not at construction.
 */
namespace Hollowgate.Playtest.Commands;

/// <summary>What follows a command's name: an operand, if its usage begins with one, and "--name value" pairs.</summary>
internal sealed class Options
{
    private const string Prefix = "--";

    private readonly Dictionary<string, string> values = [];

    /// <exception cref="UsageException">An option is not the command's, or lacks its value.</exception>
    public Options(string[] arguments, Command command)
    {
        // "[--seed N]" splits into "", "--seed", "N" and "", so the first word is empty unless the
        // usage begins with an operand.
        string[] known = command.Usage.Split(' ', '[', ']');
        if (known[0] is [>= 'A' and <= 'Z', ..])
        {
            if (arguments is [] or [['-', ..], ..])
                throw new UsageException($"{command.Name} needs its {known[0]}.");

            (Operand, arguments) = (arguments[0], arguments[1..]);
        }

        foreach (string[] pair in arguments.Chunk(2))
        {
            if (!pair[0].StartsWith(Prefix, StringComparison.Ordinal) || !known.Contains(pair[0]))
                throw new UsageException($"{command.Name} does not know '{pair[0]}'.");

            // An odd argument count leaves a last chunk of one, whose missing value reads as null
            // and throws. A repeated option keeps its last value.
            values[pair[0][Prefix.Length..]] = pair.ElementAtOrDefault(1) ?? throw new UsageException($"{pair[0]} needs a value.");
        }
    }

    public string Operand { get; } = "";

    public string Text(string name, string fallback) => values.GetValueOrDefault(name, fallback);

    public (int Width, int Height) Size(string name, (int, int) fallback)
    {
        if (!values.TryGetValue(name, out string? text))
            return fallback;

        // An unreadable side becomes 0, which the pattern below rejects, as it does "540" or
        // "1x2x3".
        int[] sides = [.. text.Split('x').Select(side => int.TryParse(side, out int pixels) ? pixels : 0)];
        return sides is [> 0 and var width, > 0 and var height]
            ? (width, height)
            : throw new UsageException($"{Prefix}{name} needs a size such as 540x960, not '{text}'.");
    }

    /// <summary>
    /// The least value binds only what was typed; the fallback is returned unchecked.
    /// </summary>
    public int Number(string name, int fallback, int least = 0)
    {
        if (!values.TryGetValue(name, out string? text))
            return fallback;

        return int.TryParse(text, out int number) && number >= least
            ? number
            : throw new UsageException($"{Prefix}{name} needs a whole number from {least} up, not '{text}'.");
    }
}
