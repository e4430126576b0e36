namespace Hollowgate.Engine;

/// <summary>
/// Looks at what stands where one of the game's files belongs before it is read. The runtime's own calls would open a pipe
/// or a device, whose reading can wait, or go on, for ever, and load a file of any size whole.
/// </summary>
public static class DataFiles
{
    /// <summary>Far above any file that the game or a player writes: a save is about a kilobyte.</summary>
    public const long MostBytes = 16 << 20;

    private static readonly string TooLarge = $"is too large to be one of the game's files (over {MostBytes >> 20} MiB)";

    /// <summary>
    /// Why the file must not be read, in words that follow its path in a report; null when it is a regular file of a size
    /// that the game could have written, or when nothing is there.
    /// </summary>
    /// <param name="kind">What <see cref="PathKinds.Of"/> says stands there.</param>
    public static string? Unfit(string path, PathKind kind) => kind switch
    {
        PathKind.Missing => null,
        PathKind.RegularFile => SizeOf(path) > MostBytes ? TooLarge : null,
        _ => "is not a regular file",
    };

    /// <summary>The size of the file itself, also through a link, which has a size of its own.</summary>
    private static long SizeOf(string path)
    {
        var file = new FileInfo(path);
        return file.LinkTarget is null ? file.Length : ((FileInfo)file.ResolveLinkTarget(returnFinalTarget: true)!).Length;
    }
}
