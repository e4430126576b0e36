/*
 * Sends screens, events and user properties to the analytics SDK. The constructor starts the SDK's
 * dependency check, and its callback opens the gate that the sending methods test; until then, or
 * if the check fails, their calls do nothing and are not queued. The short event overloads and the
 * level methods only pack their arguments into parameters and end in the overload that takes a
 * list.
 */
using System.Globalization;

namespace Lumora.Tracking;

/// <summary>Passes calls on to the analytics SDK once its dependency check has succeeded. Earlier calls are dropped.</summary>
public sealed class AnalyticsTracker : ITracker
{
    public bool canCollectData = true;

    private readonly IAnalyticsSdk sdk = Services.Get<IAnalyticsSdk>();
    /// <summary>
    /// Goes from false to true once, in the callback of a successful check. Nothing here sets it
    /// back.
    /// </summary>
    private bool isAvailable;

    /// <summary>
    /// The answer comes on a later frame, so the tracker is fully built, and normally already in
    /// the manager's list, when the callback runs.
    /// </summary>
    public AnalyticsTracker() => sdk.CheckDependencies(OnDependenciesChecked);

    public void Init()
    {
    }

    public void TrackScreen(string screen)
    {
        if (isAvailable)
            sdk.SendScreenView(screen);
    }

    public void TrackEvent(string eventName) => TrackEvent(eventName, []);

    public void TrackEvent(string eventName, string name, string value) => TrackEvent(eventName, [new(name, value)]);

    /// <summary>
    /// The int widens to the 64-bit constructor of AnalyticsParameter, so the SDK gets a number
    /// here and not a text.
    /// </summary>
    public void TrackEvent(string eventName, string name, int value) => TrackEvent(eventName, [new(name, value)]);

    public void TrackEvent(string eventName, string name1, string value1, string name2, string value2) =>
        TrackEvent(eventName, [new(name1, value1), new(name2, value2)]);

    public void TrackEvent(string eventName, string name1, string value1, string name2, int value2) =>
        TrackEvent(eventName, [new(name1, value1), new(name2, value2)]);

    public void TrackEvent(string eventName, string name1, int value1, string name2, int value2) =>
        TrackEvent(eventName, [new(name1, value1), new(name2, value2)]);

    /// <summary>
    /// The float widens to a double, which keeps its rounding: 0.1f arrives as about 0.100000001.
    /// </summary>
    public void TrackEvent(string eventName, string name1, string value1, string name2, float value2) =>
        TrackEvent(eventName, [new(name1, value1), new(name2, value2)]);

    public void TrackEvent(
        string eventName, string name1, string value1, string name2, string value2, string name3, string value3) =>
        TrackEvent(eventName, [new(name1, value1), new(name2, value2), new(name3, value3)]);

    public void TrackEvent(string eventName, string name1, string value1, string name2, string value2, string name3, int value3) =>
        TrackEvent(eventName, [new(name1, value1), new(name2, value2), new(name3, value3)]);

    public void TrackEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (isAvailable)
            sdk.SendEvent(eventName, parameters);
    }

    public void TrackUserProperty(string name, string value)
    {
        if (isAvailable)
            sdk.SetUserProperty(name, value);
    }

    public void SetCollectDataEnabled(bool enabled) => canCollectData = enabled;

    /// <summary>
    /// The level goes out as text, "7" for 7, in all three level events, whereas play_time stays a
    /// number. Changing either would change the parameter's type in the reports.
    /// </summary>
    public void TrackLevelStart(int level) => TrackEvent("play_level", "level", AsText(level));

    public void TrackLevelCompleted(int level, int playTime) =>
        TrackEvent("finish_level", "level", AsText(level), "play_time", playTime);

    public void TrackLevelFail(int level, int playTime) => TrackEvent("fail_level", "level", AsText(level), "play_time", playTime);

    private static string AsText(int level) => level.ToString(CultureInfo.InvariantCulture);

    private void OnDependenciesChecked(SdkStatus status)
    {
        if (status != SdkStatus.Available)
        {
            Log.Error($"The analytics SDK's dependencies could not be resolved: {status}");
            return;
        }

        Log.Info("The analytics SDK is ready");
        // Set before the manager's flag, so that whoever waits for analytics_init finds this
        // tracker already sending.
        isAvailable = true;
        TrackingManager.Instance.analytics_init = true;
    }
}
