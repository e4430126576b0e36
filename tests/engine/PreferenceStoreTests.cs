/*
 * Drives PreferenceStore against real temporary folders: how values survive a flush, how damaged
 * or foreign files are set aside in favour of the backup, and how links, pipes and folders in the
 * wrong place are handled. A typical test saves with SaveGold, alters the files by hand, opens the
 * store again and compares values, reports and folder contents. A store holds its folder until it
 * is disposed, so one must be closed before the next is opened. The lock file and the
 * CappedLogFile are tested here too.
 */
using System.Text.Json;

namespace Hollowgate.Tests.EngineTests;

public sealed class PreferenceStoreTests : IDisposable
{
    /// <summary>The keys of a game, for the tests of files that are not its own.</summary>
    private static readonly Dictionary<string, PreferenceKind> GameKeys = new()
    {
        ["Gold"] = PreferenceKind.WholeNumber,
        ["Name"] = PreferenceKind.Text,
    };

    /// <summary>
    /// xUnit makes a new instance for each test case, so a case starts with an empty folder and no
    /// reports.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("hollowgate-").FullName;
    /// <summary>
    /// The stores opened here add their messages to this list, so it gathers reports over several
    /// launches within one test.
    /// </summary>
    private readonly List<string> reports = [];

    /// <summary>A folder beside the data folder, for what a link in it may lead to.</summary>
    private readonly string elsewhere = Directory.CreateTempSubdirectory("hollowgate-elsewhere-").FullName;

    public void Dispose()
    {
        Directory.Delete(folder, recursive: true);
        Directory.Delete(elsewhere, recursive: true);
    }

    [Fact]
    public void OnlyFlushedValuesComeBack()
    {
        using (var store = Open())
        {
            store.SetInt("Gold", int.MinValue);
            store.SetText("Records", "{\"a\":[1]}\nKhông ✅");
            store.Flush();
            // Set after the flush, and disposing the store does not write it, so it must be gone
            // on reopening.
            store.SetInt("Unflushed", 1);
        }

        using var reopened = Open();
        Assert.Equal(int.MinValue, reopened.GetInt("Gold"));
        Assert.Equal("{\"a\":[1]}\nKhông ✅", reopened.GetText("Records"));
        Assert.False(reopened.Has("Unflushed"));
        Assert.Empty(reports);
    }

    /// <summary>
    /// Quoted digits count as a whole number, even with spaces around them. Words and numbers
    /// beyond the range of int do not, and a bare number is not taken for text; those give the
    /// caller's default and one report.
    /// </summary>
    [Theory]
    [InlineData("\"777\"", "whole", 777, false)]
    [InlineData("\" -12 \"", "whole", -12, false)]
    [InlineData("\"plenty\"", "whole", 7, true)]
    [InlineData("\"99999999999\"", "whole", 7, true)]
    [InlineData("3", "text", "default", true)]
    public void AValueReadAsAnotherKindIsTakenWhenItIsOneElseReportedOnceAndKept(
        string stored, string readAs, object read, bool isReported)
    {
        // The fragment goes in as raw JSON, so its quotes are part of the case. CITY is a sound
        // neighbour that must stay readable.
        string file = $"{{\"Gold\": {stored}, \"CITY\": 4}}";
        File.WriteAllText(In(PreferenceStore.FileName), file);

        using (var store = Open())
        {
            object Read() => readAs == "whole" ? store.GetInt("Gold", 7) : store.GetText("Gold", "default");
            // Read runs twice on purpose: both calls must give the same value, while the count
            // below allows a single report.
            Assert.Equal((read, read, 4), (Read(), Read(), store.GetInt("CITY")));
            Assert.Equal(isReported ? 1 : 0, reports.Count(report => report.Contains("Gold")));
            // Nothing was set, yet after a reported value the old file must exist as a copy with
            // its whole text once this is done.
            store.Flush();
        }

        string[] copies = Directory.GetFiles(folder, "*unreadable*");
        Assert.Equal(isReported ? new[] { file } : [], copies.Select(File.ReadAllText));
    }

    /// <summary>
    /// More than broken syntax counts as unreadable: an array, an empty object, and an object whose
    /// values are neither whole numbers nor text are treated the same way.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"Gold\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{\"Gold\": 1, \"Gold\"")]
    [InlineData("{}")]
    [InlineData("{\"profile\": {\"Gold\": 1}, \"CITY\": 2.5}")]
    public void AnUnreadableFileIsSetAsideAndTheBackupUsed(string damaged)
    {
        SaveGold(1, 2);
        File.WriteAllText(In(PreferenceStore.FileName), damaged);

        // The damaged main file had held 2; the 1 comes from the backup.
        Assert.Equal(1, LoadGold());
        Assert.Single(reports);

        // Saving twice pushes a file through the main place and into the backup, which would
        // destroy the damaged text had it not been moved away.
        SaveGold(3, 4);
        Assert.Equal(4, LoadGold());
        Assert.Equal(damaged, File.ReadAllText(In("preferences.unreadable-1.json")));
    }

    [Theory]
    [InlineData("{\"nested\": 1}")]
    [InlineData("1.5")]
    [InlineData("99999999999")]
    [InlineData("true")]
    [InlineData("null")]
    public void AValueOfAnotherKindTakesItsDefaultAndCostsNothingElse(string stray)
    {
        SaveGold(1);
        // The file is sound JSON with one value of a wrong kind, so the other two must be read
        // from it as usual.
        string damaged = $"{{\"Gold\": {stray}, \"CITY\": 4, \"Name\": \"Ann\"}}";
        File.WriteAllText(In(PreferenceStore.FileName), damaged);

        using (var store = Open())
        {
            Assert.Equal((7, 4, "Ann"), (store.GetInt("Gold", 7), store.GetInt("CITY"), store.GetText("Name")));
            Assert.Contains("Gold", Assert.Single(reports));
            // Writes the file anew without the stray value, after the old text has been kept as a
            // copy.
            store.Flush();
        }

        Assert.Equal(damaged, File.ReadAllText(In("preferences.unreadable-1.json")));
        using var reopened = Open();
        // Gold is absent now instead of holding the default 7, because a default handed to a
        // caller is not stored. The reopened file is sound, so the count of reports stays at one.
        Assert.Equal((false, 4), (reopened.Has("Gold"), reopened.GetInt("CITY")));
        Assert.Single(reports);
    }

    [Fact]
    public void LaunchesThatEndBeforeTheySaveKeepOneCopyOfTheSameDamage()
    {
        string[] damage = ["{\"Gold\": 1.5, \"CITY\": 4}", "{\"Gold\": 2.5, \"CITY\": 4}"];
        // Takes the first number, so the copies made below have to start at 2.
        File.WriteAllText(In("preferences.unreadable-1.json"), "older damage");
        foreach (string damaged in damage)
        {
            File.WriteAllText(In(PreferenceStore.FileName), damaged);
            // These launches neither read nor save. Opening alone reports the stray value, and the
            // second and third launch must recognise the copy already made instead of adding
            // another.
            for (int launch = 0; launch < 3; launch++)
                Open().Dispose();
        }

        // The file name is the last word of a report and is followed by the full stop, which is
        // why the expected names end in one.
        Assert.Equal(
            [.. Enumerable.Repeat("preferences.unreadable-2.json.", 3), .. Enumerable.Repeat("preferences.unreadable-3.json.", 3)],
            reports.Select(report => report.Split(' ')[^1]));
        Assert.Equal(
            ["older damage", .. damage], Directory.GetFiles(folder, "*unreadable*").Order(StringComparer.Ordinal).Select(File.ReadAllText));
    }

    [Fact]
    public void NoDamagedFileIsEverOverwritten()
    {
        string[] damage = ["first", "second", "backup"];
        File.WriteAllText(In(PreferenceStore.FileName), damage[0]);
        // Opening sets the first damaged text aside; the two saves then leave sound files in both
        // places, which the next lines damage again.
        SaveGold(1, 2);
        File.WriteAllText(In(PreferenceStore.FileName), damage[1]);
        File.WriteAllText(In(PreferenceStore.BackupFileName), damage[2]);

        // With neither the main file nor the backup usable, the number falls back to 0.
        Assert.Equal(0, LoadGold());
        SaveGold(3, 4);

        // Both sides are sorted by content, because this test does not care which number a copy
        // was given.
        Assert.Equal(damage.Order(), Directory.GetFiles(folder, "*unreadable*").Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// One usable value is enough to make the file the game's own. Keys match by case, so gold is
    /// not Gold; the text 7 counts as a whole number; and a Name alone will do, which leaves Gold
    /// at 0.
    /// </summary>
    [Theory]
    [InlineData("{\"gold\": 999, \"city\": 5, \"Wave\": 3}", true, 1)]
    [InlineData("{\"Gold\": \"plenty\"}", true, 1)]
    [InlineData("{\"Gold\": 1.5, \"Name\": 4}", true, 1)]
    [InlineData("{\"gold\": 999, \"Gold\": \"7\"}", false, 7)]
    [InlineData("{\"gold\": 999, \"Name\": \"Ann\"}", false, 0)]
    [InlineData("{\"gold\": 999, \"Gold\": 1}", false, 1)]
    public void AFileThatHoldsNoneOfTheGamesValuesIsSetAsideAndTheBackupUsed(string file, bool isForeign, int gold)
    {
        SaveGold(1, 2);
        File.WriteAllText(In(PreferenceStore.FileName), file);

        using (var store = Open(GameKeys))
        {
            Assert.Equal(gold, store.GetInt("Gold"));
            Assert.Equal(isForeign ? 1 : 0, reports.Count(report => report.Contains("holds nothing that the game can use")));
            // The save moves the main file into the backup's place. A foreign file has already
            // left by then, so the backup there stays as it was.
            store.SetInt("Gold", 3);
            store.Flush();
        }

        Assert.Equal(isForeign ? [file] : [], Directory.GetFiles(folder, "*unreadable*").Select(File.ReadAllText));
        // The foreign case still finds the 1 from SaveGold in the backup. Otherwise the backup is
        // the file written above, recognisable by its 999 under the lower-case key.
        Assert.Equal(isForeign ? 1 : 999, StoredNumber(PreferenceStore.BackupFileName, isForeign ? "Gold" : "gold"));
    }

    [Fact]
    public void WithoutABackupAForeignFileIsSetAsideAndNeverOverwritten()
    {
        const string Foreign = "{\"volume\": 11}";
        File.WriteAllText(In(PreferenceStore.FileName), Foreign);

        for (int launch = 0; launch < 3; launch++)
        {
            using var store = Open(GameKeys);
            // The first launch sets the foreign file aside and saves 0. The later ones find the
            // game's own file, so they add no report and no copy, and the last leaves 2.
            store.SetInt("Gold", launch);
            store.Flush();
        }

        Assert.Single(reports);
        Assert.Equal(Foreign, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "*unreadable*"))));
        Assert.Equal(2, LoadGold());
    }

    [Theory]
    [InlineData(NotAFile.Kind.Pipe, PreferenceStore.FileName, "is not a regular file")]
    [InlineData(NotAFile.Kind.Socket, PreferenceStore.FileName, "is not a regular file")]
    [InlineData(NotAFile.Kind.Device, PreferenceStore.FileName, "is not a regular file")]
    [InlineData(NotAFile.Kind.Huge, PreferenceStore.FileName, "is too large to be one of the game's files (over 16 MiB)")]
    [InlineData(NotAFile.Kind.Pipe, PreferenceStore.BackupFileName, "is not a regular file")]
    [InlineData(NotAFile.Kind.Huge, PreferenceStore.BackupFileName, "is too large to be one of the game's files (over 16 MiB)")]
    public void WhatCannotBeReadWhereASaveBelongsIsSetAsideUnread(NotAFile.Kind standIn, string name, string problem)
    {
        SaveGold(1, 2);
        File.Delete(In(PreferenceStore.FileName));
        File.Delete(In(name));
        using IDisposable? _ = NotAFile.Make(standIn, In(name));
        var stood = Standing(In(name));

        // Opening a pipe to read waits until somebody writes to it, so the store has to learn what
        // stands there before it opens anything.
        using (var store = NotAFile.Within(() => Open()))
        {
            Assert.Equal(name == PreferenceStore.FileName ? 1 : 0, store.GetInt("Gold"));
            store.SetInt("Gold", 3);
            store.Flush();
        }

        // Replaces the last extension alone, so the copy of a backup keeps the rest of the
        // backup's name.
        string aside = Path.ChangeExtension(name, "unreadable-1.json");
        Assert.Equal($"{In(name)} {problem} and was set aside as {aside}.", Assert.Single(reports));
        Assert.Equal(3, LoadGold());
        // The same kind, link target and length as before show that the thing itself was moved,
        // not read and written anew.
        Assert.Equal(stood, Standing(In(aside)));
    }

    [Theory]
    [InlineData(PreferenceStore.FileName, 1)]
    [InlineData(PreferenceStore.BackupFileName, 0)]
    public void AFolderWhereASaveBelongsIsReportedAtOnceAndLeftAsItIs(string name, int gold)
    {
        // The numbers follow from what is left: with a folder for the main file the backup gives
        // 1, and with a folder for the backup there is no save at all, so 0.
        SaveGold(1, 2);
        File.Delete(In(PreferenceStore.FileName));
        File.Delete(In(name));
        NotAFile.Make(NotAFile.Kind.Folder, In(name));

        using (var store = Open())
        {
            Assert.Equal(gold, store.GetInt("Gold"));
            Assert.Equal($"{In(name)} is a folder, so the game cannot be saved until it is moved away.", Assert.Single(reports));

            // Without a save in its place the first one can be made; the next would have to move it to the backup.
            for (int amount = 3; amount <= 4; amount++)
            {
                store.SetInt("Gold", amount);
                store.Flush();
            }
        }

        Assert.Contains("could not be saved", reports[^1]);
        // The folder was made with one file inside, and after the failed saves it must still hold
        // just that.
        Assert.Single(Directory.GetFiles(In(name)));
    }

    /// <summary>
    /// The store writes a save to a temporary file first. Writing through a link there would lose
    /// the save in the null device, overwrite somebody's file or create one elsewhere; a pipe could
    /// make the write wait.
    /// </summary>
    [Theory]
    [InlineData("a pipe", null)]
    [InlineData("a socket", null)]
    [InlineData("a link", "/dev/null")]
    [InlineData("a link", "somebody's")]
    [InlineData("a link", "nothing yet")]
    public void WhatStandsWhereTheSaveIsWrittenGivesWayToAFileOfItsOwn(string standIn, string? linkTo)
    {
        SaveGold(1);
        string temporary = In(PreferenceStore.TemporaryFileName);
        string somebodys = Path.Combine(elsewhere, "somebody's");
        File.WriteAllText(somebodys, "somebody's words");
        using IDisposable? _ = standIn == "a socket" ? NotAFile.Make(NotAFile.Kind.Socket, temporary) : null;
        if (standIn == "a pipe")
            NotAFile.Make(NotAFile.Kind.Pipe, temporary);
        if (linkTo is not null)
            File.CreateSymbolicLink(temporary, Path.Combine(elsewhere, linkTo)); // a whole path stays as it is

        using (var store = Open())
        {
            store.SetInt("Gold", 2);
            Assert.True(NotAFile.Within(() =>
            {
                store.Flush();
                // Within hands this back, so the save must have finished and succeeded, not merely
                // returned.
                return store.IsSaved;
            }));
        }

        Assert.Empty(reports);
        var (kind, link, _) = Standing(In(PreferenceStore.FileName));
        // Had the link been kept and moved into place, the main file would now be a link, even if
        // the number read back were right.
        Assert.Equal((PathKind.RegularFile, null), (kind, link));
        Assert.Equal(2, LoadGold());
        // No new file may appear here: writing through the link to nothing would have created one.
        Assert.Equal([somebodys], Directory.GetFiles(elsewhere));
        Assert.Equal("somebody's words", File.ReadAllText(somebodys));
    }

    [Theory]
    [InlineData(NotAFile.Kind.Pipe)]
    [InlineData(NotAFile.Kind.Socket)]
    [InlineData(NotAFile.Kind.Device)]
    [InlineData(NotAFile.Kind.Folder)]
    public void ALockFileThatIsNotARegularFileIsRefusedWithoutWaiting(NotAFile.Kind standIn)
    {
        Open().Dispose();
        File.Delete(In("running.lock"));
        using IDisposable? _ = NotAFile.Make(standIn, In("running.lock"));

        var refusal = Assert.Throws<DataFolderException>(() => NotAFile.Within(Open));

        Assert.Equal($"The data folder {folder} cannot be used: running.lock is not a regular file", refusal.Message);
    }

    [Fact]
    public void ALockFileThatIsALinkIsRefusedAndNothingIsMadeWhereItLeads()
    {
        string elsewhere = Directory.CreateTempSubdirectory("hollowgate-elsewhere-").FullName;
        // The link leads to a file that does not exist yet. Opening it for writing would create
        // that file, which the empty folder at the end rules out.
        File.CreateSymbolicLink(In("running.lock"), Path.Combine(elsewhere, "running.lock"));

        var refusal = Assert.Throws<DataFolderException>(() => Open());

        Assert.Equal($"The data folder {folder} cannot be used: running.lock is a link", refusal.Message);
        Assert.Empty(Directory.GetFileSystemEntries(elsewhere));
        Directory.Delete(elsewhere);
    }

    [Fact]
    public void ALogThatIsAPipeIsSkippedWithoutWaiting()
    {
        NotAFile.Make(NotAFile.Kind.Pipe, In("errors.log"));

        // Opening a pipe to write can wait for a reader. Append has to notice the pipe first and
        // answer false rather than wait or throw.
        Assert.False(NotAFile.Within(() => new CappedLogFile(In("errors.log")).Append("a line")));
    }

    [Fact]
    public void ALogThatIsALinkIsSkippedAndWhatItLeadsToKeptAsItWas()
    {
        string elsewhere = Directory.CreateTempSubdirectory("hollowgate-elsewhere-").FullName;
        string notes = Path.Combine(elsewhere, "notes.txt");
        File.WriteAllText(notes, "somebody's words");
        File.CreateSymbolicLink(In("errors.log"), notes);

        // False says the line was not written, and the text behind the link proves that nothing
        // was added through it.
        Assert.False(new CappedLogFile(In("errors.log")).Append("a line"));
        Assert.Equal("somebody's words", File.ReadAllText(notes));
        Directory.Delete(elsewhere, recursive: true);
    }

    [Fact]
    public void AReportQuotesADamagedKeyShortenedAndOnOneLine()
    {
        // Both keys begin with these 3000 letters and contain a line break, so a report quoting
        // one in full would be long and split over lines.
        string key = new string('k', 3000) + "\nGold";
        File.WriteAllText(
            In(PreferenceStore.FileName),
            $"{{{JsonSerializer.Serialize(key)}: 1.5, \"Kept\": 4, {JsonSerializer.Serialize(key + "2")}: \"text\"}}");

        // Opening reports the 1.5 under the first key. The second key holds text, which is
        // reported when it is read as a whole number, so two reports are expected.
        using (var store = Open())
            store.GetInt(key + "2");

        Assert.Equal(2, reports.Count);
        Assert.All(reports, report => Assert.True(!report.Contains('\n') && report.Length < 300, report));
        Assert.All(reports, report => Assert.Contains("\"kkkkkkkkkkkkkkkkkkkk…\"", report));
    }

    [Theory]
    [InlineData("while writing")]
    [InlineData("after dropping the old backup")]
    [InlineData("after moving the file to the backup")]
    public void AFlushThatDiesLeavesTheOldContents(string moment)
    {
        // Main holds 2 and the backup 1. The lines below shape the folder by hand as a save would
        // leave it if it died at the given moment.
        SaveGold(1, 2);
        File.WriteAllText(In(PreferenceStore.TemporaryFileName), moment == "while writing" ? "{\"Go" : "{\"Gold\": 3}");
        if (moment != "while writing")
            File.Delete(In(PreferenceStore.BackupFileName));
        // Now no main file exists: the backup holds 2 and the temporary file a complete 3.
        if (moment == "after moving the file to the backup")
            File.Move(In(PreferenceStore.FileName), In(PreferenceStore.BackupFileName));

        // The answer is 2 at all three moments. A temporary file is not taken as a save even when
        // it is complete, and a missing main file makes the store turn to the backup.
        Assert.Equal(2, LoadGold());
        // What the dead save left behind must not hinder the next one, nor lead to a report.
        SaveGold(5);
        Assert.Equal(5, LoadGold());
        Assert.Empty(reports);
    }

    [Fact]
    public void AFailedWriteIsReportedHarmsNothingAndIsTriedAgain()
    {
        SaveGold(1);
        var before = File.ReadAllText(In(PreferenceStore.FileName));
        var temporary = In(PreferenceStore.TemporaryFileName);
        // A folder cannot give way to the temporary file as a pipe or link does, so it makes the
        // write fail.
        NotAFile.Make(NotAFile.Kind.Folder, temporary);

        using (var store = Open())
        {
            store.SetInt("Gold", 2);
            store.Flush();
            Assert.Equal(
                $"The game could not be saved to {In(PreferenceStore.FileName)}: preferences.tmp is a folder", Assert.Single(reports));
            // The main file is untouched after the failure, and IsSaved stays false so that the
            // value is known to be waiting.
            Assert.Equal((before, false), (File.ReadAllText(In(PreferenceStore.FileName)), store.IsSaved));
            Assert.Single(Directory.GetFiles(temporary));

            Directory.Delete(temporary, recursive: true);
            // No value is set again: the store still has the 2 from before and writes it now that
            // the place is free.
            store.Flush();
            Assert.True(store.IsSaved);
        }

        Assert.Equal(2, LoadGold());
    }

    [Fact]
    public void AFolderInUseOrUnusableIsRefusedInPlainWords()
    {
        // The outer store is still open, so the second launch is refused. Once it is disposed, the
        // folder can be opened again.
        using (Open())
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Open).Message);
        Open().Dispose();

        File.WriteAllText(In("file"), "");
        // The path names a file where a folder is needed, which must end in the same kind of
        // exception as a folder in use.
        var refusal = Assert.Throws<DataFolderException>(() => new PreferenceStore(In("file"), reports.Add));
        Assert.Contains("cannot be used", refusal.Message);
    }

    /// <summary>
    /// Without a table of keys the store cannot tell a foreign file by its names, so tests of that
    /// pass one to the other overload.
    /// </summary>
    private PreferenceStore Open() => new(folder, reports.Add);

    private PreferenceStore Open(Dictionary<string, PreferenceKind> keys) => new(folder, reports.Add, keys);

    private string In(string name) => Path.Combine(folder, name);

    /// <summary>What a path names, told apart enough to see that it was moved rather than made anew.</summary>
    private static (PathKind, string?, long) Standing(string path)
    {
        var entry = new FileInfo(path);
        return (PathKinds.Of(path), entry.LinkTarget, entry.Length);
    }

    /// <summary>A number as it stands in one of the files, read without the store.</summary>
    private int StoredNumber(string name, string key)
    {
        using var file = JsonDocument.Parse(File.ReadAllText(In(name)));
        return file.RootElement.GetProperty(key).GetInt32();
    }

    /// <summary>
    /// Opens and closes a store of its own, so no other may be open on the folder. It does not
    /// flush, but opening can already set a damaged file aside and add to the reports. Without a
    /// stored value it gives 0.
    /// </summary>
    private int LoadGold()
    {
        using var store = Open();
        return store.GetInt("Gold");
    }

    /// <summary>
    /// Flushes after every amount, and each flush moves the previous file to the backup.
    /// SaveGold(1, 2) therefore leaves 2 in the main file and 1 in the backup, while a single
    /// amount in an empty folder makes no backup.
    /// </summary>
    private void SaveGold(params int[] amounts)
    {
        using var store = Open();
        foreach (var amount in amounts)
        {
            store.SetInt("Gold", amount);
            store.Flush();
        }
    }
}
