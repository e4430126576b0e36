/*
 * Offers static tracking methods that hand each call to the trackers built in Init. Trackers and
 * the consent flag live in shared state rather than on the instance, so the static methods do not
 * need the manager to be awake. Events, user properties and level calls go through Collect, which
 * tests the flag; screen views go straight to the trackers. Each tracker may still drop a call
 * itself while its SDK is not ready.
 */
using Lumora.Core.Runtime.Singleton;

namespace Lumora.Tracking;

/// <summary>The only road to analytics: builds the trackers before anything else wakes and passes every call to each.</summary>
[Singleton("TrackingManager", true)]
[ExecutionOrder(-5000)]
public sealed class TrackingManager : Singleton<TrackingManager>
{
    private static readonly AppLocal<Shared> State = new(() => new Shared());

    /// <summary>The analytics SDK is ready. Remote configuration waits for this.</summary>
    public bool analytics_init;

    /// <summary>
    /// Read once, in Init. Each Analytics entry builds a tracker of its own, so listing it twice
    /// would send every event twice.
    /// </summary>
    public List<TrackerType> trackerTypes = [];

    /// <summary>Events and user properties pass only while this is true; screen views always do.</summary>
    public static bool CanCollectUserData
    {
        get => State.Value.CanCollect;
        set => State.Value.CanCollect = value;
    }

    /// <summary>
    /// Looked up anew on each use, because Init replaces the list.
    /// </summary>
    private static List<ITracker> trackers => State.Value.Trackers;

    public override void Init()
    {
        Log.Enabled = false;
        // A new list rather than additions to the old one, so a repeated Init does not pile up
        // trackers. The count only sets the capacity, and entries of other types leave it partly
        // unfilled.
        State.Value.Trackers = new List<ITracker>(trackerTypes.Count);
        foreach (var type in trackerTypes)
        {
            if (type != TrackerType.Analytics)
                continue;

            // The constructor already starts the dependency check. Its answer arrives on a later
            // frame and sets analytics_init on this manager.
            var tracker = new AnalyticsTracker();
            tracker.Init();
            trackers.Add(tracker);
        }
    }

    public static void SetEnableUserDataCollected(bool enabled)
    {
        // The flag is kept apart from the trackers and Init leaves it alone, so a choice made
        // before Init still governs Collect afterwards.
        CanCollectUserData = enabled;
        trackers.ForEach(tracker => tracker.SetCollectDataEnabled(enabled));
    }

    /// <summary>
    /// Goes round Collect on purpose of the rule above: with collection off, a screen view still
    /// reaches the trackers while an event does not.
    /// </summary>
    public static void TrackScreen(string screen) => trackers.ForEach(tracker => tracker.TrackScreen(screen));

    public static void TrackEvent(string eventName) => Collect(tracker => tracker.TrackEvent(eventName));

    public static void TrackEvent(string eventName, string name, string value) =>
        Collect(tracker => tracker.TrackEvent(eventName, name, value));

    public static void TrackEvent(string eventName, string name, int value) =>
        Collect(tracker => tracker.TrackEvent(eventName, name, value));

    public static void TrackEvent(string eventName, string name1, string value1, string name2, string value2) =>
        Collect(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public static void TrackEvent(string eventName, string name1, string value1, string name2, int value2) =>
        Collect(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public static void TrackEvent(string eventName, string name1, int value1, string name2, int value2) =>
        Collect(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public static void TrackEvent(string eventName, string name1, string value1, string name2, float value2) =>
        Collect(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2));

    public static void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, string value3) =>
        Collect(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2, name3, value3));

    public static void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, int value3) =>
        Collect(tracker => tracker.TrackEvent(eventName, name1, value1, name2, value2, name3, value3));

    public static void TrackEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters) =>
        Collect(tracker => tracker.TrackEvent(eventName, parameters));

    public static void TrackUserProperty(string name, string value) => Collect(tracker => tracker.TrackUserProperty(name, value));

    /// <summary>
    /// Forwarded as a level call, not turned into an event here, so that each tracker decides how
    /// to report it.
    /// </summary>
    public static void TrackLevelStart(int level) => Collect(tracker => tracker.TrackLevelStart(level));

    public static void TrackLevelCompleted(int level, int playTime) =>
        Collect(tracker => tracker.TrackLevelCompleted(level, playTime));

    public static void TrackLevelFail(int level, int playTime) => Collect(tracker => tracker.TrackLevelFail(level, playTime));

    /// <summary>
    /// The flag is read at the moment of the call. What comes while it is false is dropped, not
    /// held back, so turning collection on later does not send it.
    /// </summary>
    private static void Collect(Action<ITracker> call)
    {
        if (CanCollectUserData)
            trackers.ForEach(call);
    }

    private sealed class Shared
    {
        // Empty rather than missing before Init, so that a call made before the manager wakes does nothing instead of failing.
        public List<ITracker> Trackers { get; set; } = [];

        public bool CanCollect { get; set; } = true;
    }
}
