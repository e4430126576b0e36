/*
 * Checks how RemoteConfigManager lays fetched values over its defaults, and what it reports when
 * the fetch fails, is switched off or never begins. Start writes an optional file of remote values
 * to the data folder and adds a manager with four fixed defaults; most of the work then runs until
 * isFetchSuccess. That flag marks the end of the work, failed or not, and the last log line tells
 * which. After a successful fetch text defaults keep their spaces, otherwise they are trimmed.
 */
using Hollowgate.StandIns;
using Lumora.RemoteConfig;
using static Lumora.RemoteConfig.RemoteConfigType;

namespace Hollowgate.Tests.RemoteConfigTests;

public sealed class RemoteConfigTests
{
    private const string RemoteValues = """{ "count": 7, "flag": false, "text": "remote" }""";

    /// <summary>
    /// 4294967297 is 2^32 + 1 and is read as 1, its low 32 bits. "maybe" is no boolean, and the
    /// flag reads true like its default. Missing text keeps the spaces of " padded ", and with no
    /// file at all the fetch still succeeds.
    /// </summary>
    [Theory]
    [InlineData(RemoteValues, 7, false, "remote")]
    [InlineData("""{ "count": 4294967297, "flag": "maybe" }""", 1, true, " padded ")]
    [InlineData(null, 42, true, " padded ")]
    public void ASuccessfulFetchLaysTheRemoteValuesOverTheRawDefaults(string? file, int count, bool flag, string text)
    {
        using var app = new ServiceApp();
        RemoteConfigManager manager = Start(app, file);
        Assert.Equal(RemoteFetchStatus.Fetching, manager.FetchStatus);

        app.RunUntil(() => manager.isFetchSuccess);

        Assert.Equal((count, flag, text), ValuesOf(manager));
        // The list holds the typed values written back as text, so " 42 " becomes 42 and "4x",
        // which is no int, becomes 0.
        Assert.Equal([$"{count}", $"{flag}", text, "0"], manager.remoteConfigData.RemoteConfigList.Select(entry => entry.value));
        Assert.Equal("RemoteConfig Fetched True", app.Logged[^1].Text);
    }

    [Theory]
    [InlineData(NetworkMode.Offline, false, "Fetch failed for unknown reason")]
    [InlineData(NetworkMode.Online, true, "Fetch throttled until ")]
    public void AFailedFetchEndsTheWorkKeepsTheDefaultsAndSaysSo(NetworkMode network, bool throttled, string reason)
    {
        using var app = new ServiceApp(settings => (settings.Network, settings.FetchThrottled) = (network, throttled));
        RemoteConfigManager manager = Start(app, RemoteValues);

        AssertTheFetchFailed(app, manager, reason);
    }

    /// <summary>
    /// The whole message is compared, which shows that it gives the line or the key and does not
    /// repeat the word SECRET from the file.
    /// </summary>
    [Theory]
    [InlineData("{ \"count\": ", "has a mistake on line 1")]
    [InlineData("{ \"count\": 7,\n  \"flag\": tSECRET }", "has a mistake on line 2")]
    [InlineData("[7]", "has a mistake: it is not one object of values")]
    [InlineData("{ \"count\": 7, \"flag\": { \"SECRET\": 1 } }", "has a mistake: \"flag\" holds no text, number or boolean")]
    public void AMalformedRemoteValuesFileIsReportedOnOneLineAndKeepsTheDefaults(string file, string mistake)
    {
        using var app = new ServiceApp();
        RemoteConfigManager manager = Start(app, file);

        AssertTheFetchFailed(app, manager, "Fetch failed for unknown reason");

        string path = Path.Combine(app.DataFolder, LocalRemoteConfig.FileName);
        Assert.Equal($"{path} {mistake}, so the remote values are the defaults.", Assert.Single(app.TakeErrors()));
    }

    [Theory]
    [InlineData(NotAFile.Kind.Pipe, "is not a regular file")]
    [InlineData(NotAFile.Kind.Device, "is not a regular file")]
    [InlineData(NotAFile.Kind.Folder, "is not a regular file")]
    [InlineData(NotAFile.Kind.Huge, "is too large to be one of the game's files (over 16 MiB)")]
    public void ARemoteValuesFileThatCannotBeReadWholeIsReportedUnreadAndKeepsTheDefaults(NotAFile.Kind standIn, string problem)
    {
        using var app = new ServiceApp();
        string path = Path.Combine(app.DataFolder, LocalRemoteConfig.FileName);
        NotAFile.Make(standIn, path);
        RemoteConfigManager manager = Start(app, file: null);

        NotAFile.Within(() => AssertTheFetchFailed(app, manager, "Fetch failed for unknown reason"));

        Assert.Equal($"{path} {problem}, so the remote values are the defaults.", Assert.Single(app.TakeErrors()));
    }

    [Fact]
    public void SwitchedOffItFinishesAtOnceWithTheDefaultsThatParse()
    {
        using var app = new ServiceApp();
        // No step is run: the work must be over once the manager is added. The default that does
        // not parse leaves an empty value, which GetInt reports as a missing parameter and answers
        // with 0.
        RemoteConfigManager manager = Start(app, RemoteValues, isOn: false);

        Assert.True(manager.isFetchSuccess);
        Assert.Equal(["42", "True", "padded", ""], manager.remoteConfigData.RemoteConfigList.Select(entry => entry.value));
        Assert.Equal(0, manager.GetInt("broken"));
        Assert.Equal("REMOTE CONFIG : cannot find parameter : broken", app.Logged[^1].Text);
    }

    [Fact]
    public void WithoutAnalyticsItNeverStarts()
    {
        using var app = new ServiceApp(settings => settings.AnalyticsCheckFails = true);
        // Switched off, it would otherwise finish at once, so being unfinished after the run shows
        // that the failed analytics check holds it back.
        RemoteConfigManager manager = Start(app, null, isOn: false);

        app.Run(5);

        Assert.Equal((false, RemoteFetchStatus.NotFetch), (manager.isFetchSuccess, manager.FetchStatus));
    }

    /// <summary>
    /// The checks have an order. A blank key with "4x" is reported as empty, and the used key
    /// "first" with "4x" as invalid, so the duplicate check comes last. Elements count from 0, and
    /// " TRUE" passes despite its space and capitals.
    /// </summary>
    [Theory]
    [InlineData("other", BOOL, " TRUE", "")]
    [InlineData(" ", INT, "4x", "element 1 : name or default value MUST NOT EMPTY")]
    [InlineData("other", STRING, " ", "element 1 : name or default value MUST NOT EMPTY")]
    [InlineData("first", INT, "4x", "element 1 : default value IS INVALID")]
    [InlineData("first", INT, "4", "element 1 : Key is already existed")]
    public void TheListCheckNamesTheFirstFault(string key, RemoteConfigType type, string value, string expected)
    {
        List<RemoteConfigEntry> entries = [Entry("first", INT, "1"), Entry(key, type, value)];

        bool isValid = RemoteConfigData.IsValidRemoteConfigList(entries, out string message);

        Assert.Equal((expected == "", expected), (isValid, message));
    }

    private static void AssertTheFetchFailed(ServiceApp app, RemoteConfigManager manager, string reason)
    {
        app.RunUntil(() => manager.isFetchSuccess);

        Assert.Equal(RemoteFetchStatus.FetchFinish, manager.FetchStatus);
        Assert.Equal((42, true, "padded"), ValuesOf(manager));
        // The reason is the line before the last. Its start alone is compared, because a throttled
        // fetch adds more text after "until".
        Assert.StartsWith(reason, app.Logged[^2].Text);
        Assert.Equal("RemoteConfig Fetched False", app.Logged[^1].Text);
    }

    private static RemoteConfigEntry Entry(string key, RemoteConfigType type, string value) =>
        new() { key = key, type = type, defaultValue = value };

    private static (int, bool, string) ValuesOf(RemoteConfigManager manager) =>
        (manager.GetInt("count"), manager.GetBool("flag"), manager.GetString("text"));

    private static RemoteConfigManager Start(ServiceApp app, string? file, bool isOn = true)
    {
        // The file has to exist before the manager is added, since adding it starts the fetch.
        if (file is not null)
            File.WriteAllText(Path.Combine(app.DataFolder, LocalRemoteConfig.FileName), file);

        Log.Enabled = true;
        var data = new RemoteConfigData { isGetRemoteConfig = isOn };
        // Tests compare this list by position, so the order matters. The spaces tell raw values
        // from trimmed ones, and "4x" cannot be parsed as INT.
        data.RemoteConfigList.AddRange(
            Entry("count", INT, " 42 "), Entry("flag", BOOL, "TRUE"),
            Entry("text", STRING, " padded "), Entry("broken", INT, "4x"));
        return app.Add(new RemoteConfigManager { remoteConfigData = data });
    }
}
