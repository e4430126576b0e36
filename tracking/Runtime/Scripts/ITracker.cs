/*
 * The contract between TrackingManager, which fans its static calls out to a list of these, and a
 * back end such as AnalyticsTracker. The overloads mirror the manager's own, so a call passes
 * through with its value types unchanged.
 */
namespace Lumora.Tracking;

/// <summary>One analytics back end.</summary>
public interface ITracker
{
    /// <summary>
    /// The manager calls this right after construction and before it adds the tracker to its list,
    /// so no tracking call comes through the manager earlier.
    /// </summary>
    void Init();

    void TrackScreen(string screen);

    void TrackEvent(string eventName);

    void TrackEvent(string eventName, string name, string value);

    void TrackEvent(string eventName, string name, int value);

    void TrackEvent(string eventName, string name1, string value1, string name2, string value2);

    void TrackEvent(string eventName, string name1, string value1, string name2, int value2);

    void TrackEvent(string eventName, string name1, int value1, string name2, int value2);

    void TrackEvent(string eventName, string name1, string value1, string name2, float value2);

    void TrackEvent(string eventName, string name1, string value1, string name2, string value2, string name3, string value3);

    void TrackEvent(string eventName, string name1, string value1, string name2, string value2, string name3, int value3);

    void TrackEvent(string eventName, IReadOnlyList<AnalyticsParameter> parameters);

    void TrackUserProperty(string name, string value);

    void SetCollectDataEnabled(bool enabled);

    /// <summary>
    /// The level methods carry no event name: each back end chooses its own names and parameters.
    /// </summary>
    void TrackLevelStart(int level);

    void TrackLevelCompleted(int level, int playTime);

    void TrackLevelFail(int level, int playTime);
}
