using System.Globalization;
using System.Text.Json;
using Lumora.RemoteConfig;

namespace Hollowgate.StandIns;

/// <summary>
/// A remote-configuration service whose remote values are a file in the data folder. Every fetch reads it afresh.
/// </summary>
public sealed class LocalRemoteConfig(string folder, ServiceSettings settings) : IRemoteConfigSdk
{
    public const string FileName = "remote-config.json";

    private static readonly TimeSpan ThrottleLength = TimeSpan.FromMinutes(1);

    private IReadOnlyDictionary<string, string> defaults = new Dictionary<string, string>();
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchReport LastFetch { get; private set; }

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults, Action done)
    {
        this.defaults = defaults;
        MainThread.Post(done);
    }

    public void Fetch(TimeSpan cacheExpiry, Action<FetchEnding> done)
    {
        LastFetch = new FetchReport(FetchState.Pending);
        MainThread.Post(
            () =>
            {
                LastFetch = FetchNow();
                done(LastFetch.Status == FetchState.Success ? FetchEnding.Completed : FetchEnding.Failed);
            },
            Latency.Request);
    }

    public void Activate(Action done)
    {
        active = fetched;
        MainThread.Post(done);
    }

    public string GetText(string key) => active.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, "");

    public long GetNumber(string key) => Parse<long>(key);

    public bool GetBool(string key) => Parse<bool>(key);

    /// <summary>A remote value of the wrong type gives way to the default.</summary>
    private T Parse<T>(string key) where T : struct, IParsable<T> =>
        T.TryParse(active.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value)
        || T.TryParse(defaults.GetValueOrDefault(key), CultureInfo.InvariantCulture, out value)
            ? value
            : default;

    private FetchReport FetchNow()
    {
        var now = WallClock.Now;
        if (Network.IsReachable && settings.FetchThrottled)
            return new FetchReport(FetchState.Failure, FetchFault.Throttled, now, now + ThrottleLength);
        if (!Network.IsReachable || ReadFile() is not { } values)
            return new FetchReport(FetchState.Failure, FetchFault.Error, now);

        fetched = values;
        return new FetchReport(FetchState.Success, Time: now);
    }

    /// <summary>
    /// The file's values as text: none without a file. A file that is not one flat JSON object, or cannot be read, is
    /// reported and gives null. The game fetches once a run, so each fault is reported once.
    /// </summary>
    private Dictionary<string, string>? ReadFile()
    {
        var path = Path.Combine(folder, FileName);
        PathKind kind = PathKinds.Of(path);
        if (kind == PathKind.Missing)
            return [];

        string fault;
        try
        {
            if (DataFiles.Unfit(path, kind) is { } unfit)
                return Unused(path, unfit);

            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return Unused(path, "has a mistake: it is not one object of values");

            var values = new Dictionary<string, string>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.Null)
                    return Unused(path, $"has a mistake: {ReportText.Quote(member.Name)} holds no text, number or boolean");
                values[member.Name] = member.Value.ToString();
            }

            return values;
        }
        catch (JsonException e)
        {
            // Only the place: the parser's own message can quote the file.
            fault = $"has a mistake on line {(e.LineNumber ?? 0) + 1}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fault = "cannot be read";
        }

        return Unused(path, fault);
    }

    private static Dictionary<string, string>? Unused(string path, string problem)
    {
        Errors.Report($"{path} {problem}, so the remote values are the defaults.");
        return null;
    }
}
