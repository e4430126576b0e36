/*
 * Turns the arguments into an immutable record, taking them from a queue so that an option can
 * consume the one after it. Each recognised argument yields an updated copy, so a repeated folder
 * option keeps its last value. A null DataFolder means that no folder was named.
 */
namespace Hollowgate.Desktop.Hosting;

/// <summary>What the player asked for on the command line.</summary>
internal sealed record CommandLine(string? DataFolder = null, bool WantsHelp = false, bool WantsVersion = false)
{
    public const string Help = """
        Hollowgate: hold the barrier against the zombies. Drag soldiers into the field with the mouse.

        Usage: Hollowgate [options]

          --data-dir DIR   Keep the save and the logs in DIR instead of your application data folder.
          --version        Show the version.
          --help           Show this text.
        """;

    private const string DataOption = "--data-dir";

    /// <exception cref="LaunchException">An argument is unknown or incomplete.</exception>
    public static CommandLine Parse(IEnumerable<string> arguments)
    {
        var result = new CommandLine();
        var rest = new Queue<string>(arguments);
        while (rest.TryDequeue(out string? argument))
        {
            // Splitting at the first equals sign only keeps later ones in the value:
            // --data-dir=a=b gives the folder a=b. An option that takes no value matches a single
            // part, so --help=x is refused as unknown.
            result = argument.Split('=', 2) switch
            {
                ["--help" or "-h"] => result with { WantsHelp = true },
                ["--version"] => result with { WantsVersion = true },
                [DataOption] => result with { DataFolder = Folder(rest.TryDequeue(out string? next) ? next : "") },
                [DataOption, string folder] => result with { DataFolder = Folder(folder) },
                _ => throw new LaunchException($"Hollowgate does not know the argument '{argument}'; try --help."),
            };
        }

        return result;
    }

    /// <summary>
    /// Refusing a leading -- makes --data-dir --help an error instead of a folder called --help. A
    /// missing value arrives here as an empty string and fails the same way.
    /// </summary>
    private static string Folder(string path) => string.IsNullOrWhiteSpace(path) || path.StartsWith("--", StringComparison.Ordinal)
        ? throw new LaunchException($"{DataOption} must be followed by the name of a folder.")
        : path;
}
