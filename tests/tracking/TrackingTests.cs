/*
 * Checks what the tracking calls write to the local event log and when they are let through. Two
 * tests take a ServiceApp and compare the records that TakeEvents returns. The third puts a
 * TestApp, a LocalAnalytics and a manager together itself, because it needs to choose the trackers
 * and the outcome of their check, and to send an event before that check is done.
 */
using Hollowgate.Content;
using Hollowgate.StandIns;
using Lumora.Tracking;

namespace Hollowgate.Tests.TrackingTests;

public sealed class TrackingTests
{
    [Fact]
    public void EveryFormKeepsItsParametersInOrderAndInTheirKinds()
    {
        using var app = new ServiceApp();

        TrackingManager.TrackEvent("a", []);
        // The names run backwards from z, so a log that sorted its parameters would fail.
        TrackingManager.TrackEvent("b", "z", "1", "y", 0.5f);
        TrackingManager.TrackEvent("c", "z", 1, "y", 2);
        TrackingManager.TrackEvent("d", "z", "1", "y", "2", "x", 3);
        // The level is recorded as text, '3', while the play time of the next two calls stays a
        // number.
        TrackingManager.TrackLevelStart(3);
        TrackingManager.TrackLevelCompleted(3, 95);
        TrackingManager.TrackLevelFail(4, 10);
        TrackingManager.TrackUserProperty("is_developer", "false");

        Assert.Equal(
            [
                "a",
                "b {'z':'1','y':0.5}",
                "c {'z':1,'y':2}",
                "d {'z':'1','y':'2','x':3}",
                "play_level {'level':'3'}",
                "finish_level {'level':'3','play_time':95}",
                "fail_level {'level':'4','play_time':10}",
                "is_developer 'false'",
            ],
            app.TakeEvents());
    }

    [Fact]
    public void WithCollectionOffOnlyScreenViewsPass()
    {
        using var app = new ServiceApp();

        TrackingManager.SetEnableUserDataCollected(false);
        TrackingManager.TrackEvent("event");
        TrackingManager.TrackUserProperty("property", "value");
        TrackingManager.TrackScreen("home");

        Assert.Equal(["screen_shown {'screen':'home'}"], app.TakeEvents());
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 0)]
    public void EachTrackerSendsOnlyAfterASuccessfulCheckAndReplaysNothing(bool checkFails, int sent)
    {
        using var app = new TestApp();
        Services.Set<IAnalyticsSdk>(new LocalAnalytics(app.DataFolder, new ServiceSettings { AnalyticsCheckFails = checkFails }));
        TrackingManager manager = ServiceObjects.Tracking().Require<TrackingManager>();
        manager.trackerTypes.AddRange(TrackerType.Reserved, TrackerType.Analytics);
        Scenes.Add(manager.Owner);

        TrackingManager.TrackEvent("early");
        app.Run(1);
        TrackingManager.TrackEvent("late");

        // Both trackers write to the same file, so "late" alone makes two records. Replaying
        // "early" as well would make four.
        Assert.Equal(sent, ServiceApp.Records(app, LocalAnalytics.FileName).Length);
        Assert.Equal(!checkFails, manager.analytics_init);
        Assert.False(Log.Enabled);
    }
}
