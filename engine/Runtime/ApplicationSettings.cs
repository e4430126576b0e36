namespace Hollowgate.Engine;

/// <summary>What a host decides before it starts an application.</summary>
public sealed record ApplicationSettings
{
    /// <summary>The folder for the preferences and the log files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>
    /// The keys that the game keeps in its preference store, each with the kind of value it reads there. A file with no such
    /// value was not written by the game, and is set aside. Without any, every value counts.
    /// </summary>
    public IReadOnlyDictionary<string, PreferenceKind>? PreferenceKeys { get; init; }

    /// <summary>The scenes, by build index. The application starts in the first.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    /// <summary>The name under which a store knows the application.</summary>
    public string Identifier { get; init; } = "hollowgate";

    public HostKind Host { get; init; } = HostKind.Desktop;

    public int Seed { get; init; }

    /// <summary>The source of the date and time; without one, a clock that moves only as frames are run.</summary>
    public TimeProvider? Clock { get; init; }

    /// <summary>Where errors and the lines of the engine log are shown.</summary>
    public TextWriter Console { get; init; } = System.Console.Error;
}
