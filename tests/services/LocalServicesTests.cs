/*
 * Checks how the settings file is read, how often the network state is asked for and what an
 * unwritable event log disturbs. The tests share a ServiceApp, whose data folder holds the files
 * under test, and the list reports, which collects what the loader complains about. Load writes a
 * text as the settings file and reads it back, so a test can compare the settings with the
 * complaints. xUnit makes a new instance for each case, so reports starts empty and Dispose ends
 * that case's app.
 */
using Hollowgate.StandIns;
using Lumora.Tracking;
using Tavrin.Ads;

namespace Hollowgate.Tests.ServicesTests;

public sealed class LocalServicesTests : IDisposable
{
    private readonly ServiceApp app = new();
    private readonly List<string> reports = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheFileSetsWhatItNamesAndLeavesTheRest()
    {
        ServiceSettings settings =
            Load("""{ "network": "offline", "revenue": 0.5, "noFill": ["appOpen", "mrec"], "displayFails": true }""");

        var expected = new ServiceSettings
        {
            Network = NetworkMode.Offline,
            Revenue = 0.5,
            NoFill = [AdsType.AppOpen, AdsType.MREC],
            DisplayFails = true,
        };
        // Strict equivalence also fails on surplus values, so a third entry in NoFill would not
        // pass.
        Assert.Equivalent(expected, settings, strict: true);
        Assert.Empty(reports);
    }

    [Theory]
    [InlineData("\"mediationKey\": tSECRET }", "line 2")]
    [InlineData("\"mediationKey\": \"SECRET\"", "line 2")]
    [InlineData("\"network\": \"sometimes\" }", "network")]
    [InlineData("\"noFill\": null }", "noFill")]
    [InlineData("\"noFil\": [] }", "noFil")]
    [InlineData("\"revenue\": 1e308 }", "revenue")]
    public void AMistakeIsPointedOutWithoutQuotingAKeyAndGivesTheDefaults(string secondLine, string pointer)
    {
        // The line break puts the mistake on the second line, which is what the first two cases
        // expect the report to name.
        ServiceSettings settings = Load("{ \"displayFails\": true,\n" + secondLine);

        // The first line's displayFails is valid, yet it is dropped too: one mistake discards the
        // whole file.
        Assert.Equivalent(new ServiceSettings(), settings, strict: true);
        Assert.Contains(pointer, Assert.Single(reports));
        Assert.DoesNotContain("SECRET", reports[0]);
    }

    [Fact]
    public void AMistakeNearALongKeyIsPointedOutOnOneShortLine()
    {
        Load($"{{ \"{new string('k', 3000)}\": true }}");

        // The 3000-letter name has to be cut to its beginning, and the length limit below catches
        // a message that repeats it in full elsewhere.
        Assert.Contains("(near \"kkkkkkkkkkkkkkkkkkkk…\")", Assert.Single(reports));
        Assert.True(reports[0].Length < 300, reports[0]);
    }

    [Theory]
    [InlineData(NotAFile.Kind.Pipe, "is not a regular file")]
    [InlineData(NotAFile.Kind.Device, "is not a regular file")]
    [InlineData(NotAFile.Kind.Folder, "is not a regular file")]
    [InlineData(NotAFile.Kind.Huge, "is too large to be one of the game's files (over 16 MiB)")]
    public void ASettingsFileThatCannotBeReadWholeIsReportedUnreadAndGivesTheDefaults(NotAFile.Kind standIn, string problem)
    {
        string path = Path.Combine(app.DataFolder, ServiceSettingsFile.Name);
        NotAFile.Make(standIn, path);

        ServiceSettings settings = NotAFile.Within(() => ServiceSettingsFile.Load(app.DataFolder, reports.Add));

        Assert.Equivalent(new ServiceSettings(), settings, strict: true);
        Assert.Equal($"{path} {problem}, so the default settings are used.", Assert.Single(reports));
    }

    [Fact]
    public void TheOperatingSystemIsAskedNowAndThenNotEveryFrame()
    {
        int asked = 0;
        // The answer is true on the first call and false from then on, so IsReachable turns false
        // when the system is asked a second time. The measured wait is thus the gap between two
        // questions.
        var network = new LocalNetwork(new ServiceSettings { Network = NetworkMode.System }, () => ++asked == 1);

        float seconds = app.RunUntil(() => !network.IsReachable);

        Assert.InRange(seconds, 1, 6);
    }

    [Theory]
    [InlineData(NotAFile.Kind.Folder)]
    [InlineData(NotAFile.Kind.Pipe)]
    public void ALogThatCannotBeWrittenDisturbsNothing(NotAFile.Kind standIn)
    {
        NotAFile.Make(standIn, Path.Combine(app.DataFolder, LocalAnalytics.FileName));

        NotAFile.Within(() => TrackingManager.TrackEvent("lost"));

        Assert.True(app.StartAds().IsLoaded(AdsType.Rewarded));
    }

    private ServiceSettings Load(string text)
    {
        File.WriteAllText(Path.Combine(app.DataFolder, ServiceSettingsFile.Name), text);
        return ServiceSettingsFile.Load(app.DataFolder, reports.Add);
    }
}
