/*
 * Appends events and user properties to one log as two kinds of record. A screen view goes through
 * SendEvent and is logged as an event like the others. The dependency check writes nothing and
 * only answers its callback after the start latency.
 */
using Lumora.Tracking;

namespace Hollowgate.StandIns;

/// <summary>An analytics service that writes what it is sent to a file in the data folder.</summary>
public sealed class LocalAnalytics(string folder, ServiceSettings settings) : IAnalyticsSdk
{
    public const string FileName = "analytics.jsonl";

    private readonly RecordLog log = new(Path.Combine(folder, FileName));

    public void CheckDependencies(Action<SdkStatus> done) =>
        MainThread.Post(() => done(settings.AnalyticsCheckFails ? SdkStatus.Unavailable : SdkStatus.Available), Latency.Start);

    public void SendEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        // Keeps the parameters in the order given. A repeated name stays in its first position and
        // takes the later value.
        var values = new OrderedDictionary<string, object>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;
        log.Append("event", new { name, parameters = values });
    }

    public void SendScreenView(string screen) => SendEvent("screen_shown", new AnalyticsParameter("screen", screen));

    public void SetUserProperty(string name, string value) => log.Append("userProperty", new { name, value });
}
