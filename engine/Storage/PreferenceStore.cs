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

    private readonly string mainPath;
    private readonly string backupPath;
    private readonly string temporaryPath;
    private readonly Action<string> report;
    private readonly DataFolderLock folderLock;
    private readonly Dictionary<string, object> entries;
    private bool hasChanges;

    /// <summary>The file that the values were last read from or written to, and the copy of it set aside, if any.</summary>
    private string? sourcePath;
    private string? keptCopy;

    /// <summary>Takes the folder for this run and loads it. Damaged files and failed writes are reported.</summary>
    /// <exception cref="DataFolderException">The folder is unusable, or another running copy has it.</exception>
    public PreferenceStore(string folder, Action<string> report)
    {
        mainPath = Path.Combine(folder, FileName);
        backupPath = Path.Combine(folder, BackupFileName);
        temporaryPath = Path.Combine(folder, TemporaryFileName);
        this.report = report;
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
        string text when int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number) => number,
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
        string problem = $"{key} could not be read and {outcome}";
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
            using (var file = new FileStream(temporaryPath, FileMode.Create, FileAccess.Write))
            {
                file.Write(PreferenceFormat.Write(entries));
                file.Flush(flushToDisk: true);
            }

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
        if (!File.Exists(path))
            return null;

        var values = TryRead(path, out var strays);

        // The game never writes a file without a value, so one that holds none to use is as damaged as one cut short.
        if (values is null || values.Count == 0)
        {
            string problem = values is null ? "could not be read" : "holds nothing that the game can use";
            values = null;
            var aside = FreeAsideName(path);
            File.Move(path, aside);
            report($"{path} {problem} and was set aside as {Path.GetFileName(aside)}.");
        }
        else if (strays.Count > 0)
        {
            // The rest of the file is good and newer than the backup, so it stays in use; the original is kept as it was.
            hadStrays = true;
            KeepAsItWas(path, $"{string.Join(", ", strays)} held neither a whole number nor text and took the default");
        }

        return values;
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

    private static string? CopyKeptBefore(string path)
    {
        byte[] contents = File.ReadAllBytes(path);
        return Directory.EnumerateFiles(Path.GetDirectoryName(path)!, Path.GetFileName(AsideName(path, "*")))
            .Order(StringComparer.Ordinal)
            .FirstOrDefault(copy => new FileInfo(copy).Length == contents.Length && File.ReadAllBytes(copy).SequenceEqual(contents));
    }

    private static string FreeAsideName(string path) => Enumerable.Range(1, int.MaxValue)
        .Select(number => AsideName(path, $"{number}"))
        .First(candidate => !Path.Exists(candidate));

    private static string AsideName(string path, string number) => Path.ChangeExtension(path, $"unreadable-{number}.json");
}
