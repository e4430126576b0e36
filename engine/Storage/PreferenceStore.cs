using System.Globalization;

namespace Hollowgate.Engine;

/// <summary>
/// Whole numbers and texts by key, kept in the data folder. What was flushed is never lost: whenever the process dies,
/// the next run finds either the old or the new contents.
/// </summary>
public sealed class PreferenceStore : IDisposable
{
    public const string FileName = "preferences.json";
    public const string BackupFileName = "preferences.backup.json";
    public const string TemporaryFileName = "preferences.tmp";

    /// <summary>Stands for the number in the name of any copy set aside, when they are looked for.</summary>
    private const string AnyNumber = "*";

    private const int ComparedPieceBytes = 1 << 16;

    /// <summary>
    /// Held while a flush writes and renames its file, so that a thread that ends the process can wait until no save is
    /// under way.
    /// </summary>
    public static readonly Lock Writing = new();

    private readonly string mainPath;
    private readonly string backupPath;
    private readonly string temporaryPath;
    private readonly Action<string> report;
    private readonly IReadOnlyDictionary<string, PreferenceKind>? gameKeys;
    private readonly DataFolderLock folderLock;
    private readonly Dictionary<string, object> entries;
    private bool hasChanges;

    /// <summary>The file that the values were last read from or written to, and the copy of it set aside, if any.</summary>
    private string? sourcePath;
    private string? keptCopy;

    /// <summary>Takes the folder for this run and loads it. Damaged files and failed writes are reported.</summary>
    /// <param name="gameKeys">
    /// The keys that the game reads, each with the kind of its value. A file that holds not one of them is not the game's:
    /// it is set aside like a damaged one. Without any, every value counts.
    /// </param>
    /// <exception cref="DataFolderException">The folder is unusable, or another running copy has it.</exception>
    public PreferenceStore(string folder, Action<string> report, IReadOnlyDictionary<string, PreferenceKind>? gameKeys = null)
    {
        mainPath = Path.Combine(folder, FileName);
        backupPath = Path.Combine(folder, BackupFileName);
        temporaryPath = Path.Combine(folder, TemporaryFileName);
        this.report = report;
        this.gameKeys = gameKeys;
        folderLock = new DataFolderLock(folder);
        try
        {
            var current = Load(mainPath, out bool hadStrays);
            var backup = current is null ? Load(backupPath, out _) : null;
            entries = current ?? backup ?? [];
            sourcePath = current is not null ? mainPath : backup is not null ? backupPath : null;
            hasChanges = (current is null && entries.Count > 0) || hadStrays;
        }
        catch (Exception e) when (IsFileFault(e))
        {
            // Going on would overwrite a file that may still hold the player's progress.
            folderLock.Dispose();
            throw new DataFolderException($"The saved game in {folder} can be neither read nor set aside: {e.Message}", e);
        }
    }

    /// <summary>
    /// Whether the file holds what the store holds: false when a value has changed or been mended since the last flush
    /// that worked, as after a flush that failed.
    /// </summary>
    public bool IsSaved => !hasChanges;

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>The whole number under the key, also when it is stored as the text of one.</summary>
    public int GetInt(string key, int defaultValue = 0) => entries.GetValueOrDefault(key) switch
    {
        int number => number,
        string text when IsWholeNumber(text, out int number) => number,
        null => defaultValue,
        _ => OfAnotherKind(key, "a whole number", defaultValue),
    };

    public string GetText(string key, string defaultValue = "") => entries.GetValueOrDefault(key) switch
    {
        string text => text,
        null => defaultValue,
        _ => OfAnotherKind(key, "a text", defaultValue),
    };

    public void SetInt(string key, int value) => Set(key, value);

    public void SetText(string key, string value) => Set(key, value);

    /// <summary>
    /// Reports a value that its reader could make no full sense of, and keeps the file that holds it as it is, before the
    /// next flush replaces it. <paramref name="outcome"/> says what the reader made of it.
    /// </summary>
    public void ReportUnreadable(string key, string outcome)
    {
        string problem = $"{ReportText.Quote(key)} could not be read and {outcome}";
        if (sourcePath is null)
        {
            report($"{problem}.");
            return;
        }

        try
        {
            KeepAsItWas(sourcePath, problem);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            report($"In {sourcePath}, {problem}. The file could not be kept: {e.Message}");
        }
    }

    /// <summary>Writes what has changed. A failure is reported, and the next flush tries again.</summary>
    public void Flush()
    {
        if (!hasChanges)
            return;

        try
        {
            // Held to the end of this block, so a failure is reported after it is let go.
            using Lock.Scope writing = Writing.EnterScope();
            WriteTemporaryFile();
            if (File.Exists(mainPath))
                File.Replace(temporaryPath, mainPath, backupPath);
            else
                File.Move(temporaryPath, mainPath);
            hasChanges = false;
            (sourcePath, keptCopy) = (mainPath, null);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            report($"The game could not be saved to {mainPath}: {e.Message}");
        }
    }

    /// <summary>Frees the folder for the next run. It does not flush.</summary>
    public void Dispose() => folderLock.Dispose();

    private static bool IsFileFault(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Writes the values to a file made new for them. Whatever stood in its place goes first, a link itself and never what
    /// it names, so that the save can neither write over a file elsewhere nor vanish into a pipe or a device.
    /// </summary>
    private void WriteTemporaryFile()
    {
        try
        {
            File.Delete(temporaryPath);
        }
        catch (UnauthorizedAccessException) when (PathKinds.Of(temporaryPath) == PathKind.Directory)
        {
            // It may hold somebody's files, so it stays.
            throw new IOException($"{TemporaryFileName} is a folder");
        }

        using var file = new FileStream(temporaryPath, FileMode.CreateNew, FileAccess.Write);
        file.Write(PreferenceFormat.Write(entries));
        file.Flush(flushToDisk: true);
    }

    private static bool IsWholeNumber(string text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    private static Dictionary<string, object>? TryRead(string path, out List<string> strays)
    {
        try
        {
            return PreferenceFormat.Read(File.ReadAllText(path), out strays);
        }
        catch (Exception e) when (IsFileFault(e))
        {
            strays = [];
            return null;
        }
    }

    /// <summary>
    /// Reports a value that is not of the kind its reader wants, and leaves it out from now on, as a value of no kind at
    /// all is left out when the file is read; the file as it was is kept.
    /// </summary>
    private T OfAnotherKind<T>(string key, string kind, T defaultValue)
    {
        entries.Remove(key);
        hasChanges = true;
        ReportUnreadable(key, $"took the default, since it was not {kind}");
        return defaultValue;
    }

    private void Set(string key, object value)
    {
        hasChanges |= !value.Equals(entries.GetValueOrDefault(key));
        entries[key] = value;
    }

    private Dictionary<string, object>? Load(string path, out bool hadStrays)
    {
        hadStrays = false;
        PathKind kind = PathKinds.Of(path);
        if (kind == PathKind.Missing)
            return null;

        if (kind == PathKind.Directory)
        {
            // It may hold somebody's files, so it stays where it is; saves fail, and say so, until it is moved.
            report($"{path} is a folder, so the game cannot be saved until it is moved away.");
            return null;
        }

        if (DataFiles.Unfit(path, kind) is { } problem)
        {
            SetAside(path, problem);
            return null;
        }

        var values = TryRead(path, out var strays);

        // The game never writes a file without one of its values, so one that holds none to use is as damaged as one cut
        // short, or another program's.
        if (values is null || !values.Any(IsTheGames))
        {
            SetAside(path, values is null ? "could not be read" : "holds nothing that the game can use");
            return null;
        }

        if (strays.Count > 0)
        {
            // The rest of the file is good and newer than the backup, so it stays in use; the original is kept as it was.
            hadStrays = true;
            string named = strays.Count == 1
                ? $"{ReportText.Quote(strays[0])} held neither a whole number nor text and took the default"
                : $"{strays.Count} values ({ReportText.QuoteFew(strays)}) held neither a whole number nor text and took their defaults";
            KeepAsItWas(path, named);
        }

        return values;
    }

    /// <summary>Whether the game reads the value: one of its keys, holding the kind of value that the game reads there.</summary>
    private bool IsTheGames(KeyValuePair<string, object> entry)
    {
        if (gameKeys is null)
            return true;
        if (!gameKeys.TryGetValue(entry.Key, out PreferenceKind kind))
            return false;

        return kind == PreferenceKind.Text
            ? entry.Value is string
            : entry.Value is int || (entry.Value is string text && IsWholeNumber(text, out _));
    }

    private void SetAside(string path, string problem)
    {
        var aside = FreeAsideName(path);
        File.Move(path, aside);
        report($"{path} {problem} and was set aside as {Path.GetFileName(aside)}.");
    }

    /// <summary>
    /// Copies the file aside once, however many of its values turn out damaged, and reports the damage. A copy kept by an
    /// earlier run that ended before it could save is used again, so that a game that keeps failing piles up no copies.
    /// </summary>
    private void KeepAsItWas(string path, string problem)
    {
        if (keptCopy is null)
        {
            keptCopy = CopyKeptBefore(path);
            if (keptCopy is null)
            {
                keptCopy = FreeAsideName(path);
                File.Copy(path, keptCopy);
            }
        }

        report($"In {path}, {problem}. The file as it was is kept as {Path.GetFileName(keptCopy)}.");
    }

    private static string? CopyKeptBefore(string path) =>
        Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(AsideName(path, AnyNumber)))
            .Order(StringComparer.Ordinal)
            .FirstOrDefault(copy => PathKinds.Of(copy) == PathKind.RegularFile && HoldTheSame(path, copy));

    /// <summary>Compares two files a piece at a time, so that neither is ever loaded whole.</summary>
    private static bool HoldTheSame(string path, string otherPath)
    {
        using FileStream file = File.OpenRead(path), other = File.OpenRead(otherPath);
        if (file.Length != other.Length)
            return false;

        byte[] piece = new byte[ComparedPieceBytes], otherPiece = new byte[ComparedPieceBytes];
        for (int read; (read = file.ReadAtLeast(piece, ComparedPieceBytes, throwOnEndOfStream: false)) > 0;)
        {
            if (other.ReadAtLeast(otherPiece.AsSpan(0, read), read, throwOnEndOfStream: false) != read
                || !piece.AsSpan(0, read).SequenceEqual(otherPiece.AsSpan(0, read)))
            {
                return false;
            }
        }

        return true;
    }

    private static string FreeAsideName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => AsideName(path, $"{number}"))
        .First(candidate => !Path.Exists(candidate));

    private static string AsideName(string path, string numbering) => Path.ChangeExtension(path, $"unreadable-{numbering}.json");
}
