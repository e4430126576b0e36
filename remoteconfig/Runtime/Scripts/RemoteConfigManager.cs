/*
 * Keeps the values that the game reads by key and brings them up to date at start-up. Init starts
 * a routine that waits for analytics, loads the defaults and, if fetching is on, hands over to
 * ServiceRemoteConfig, which reports back through FetchStatus and OnRemoteConfigFetched. GetInt,
 * GetBool and GetString read the stored dictionary, while the GetAndTrack methods ask the back end
 * itself and so need it to have been created.
 */
using System.Diagnostics.CodeAnalysis;
using Lumora.Core.Runtime.Singleton;
using Lumora.Tracking;

namespace Lumora.RemoteConfig;

/// <summary>Once analytics is ready, applies the defaults and fetches the remote values over them.</summary>
[Singleton("RemoteConfigManager", true)]
[ExecutionOrder(-4999)]
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    /// <summary>The work has ended, whether or not the fetch succeeded.</summary>
    public bool isFetchSuccess;

    public RemoteConfigData remoteConfigData = null!;

    [SuppressMessage("Style", "IDE0052", Justification = "Never raised: callers poll isFetchSuccess.")]
    private readonly RemoteConfigFetched _remoteConfigFetchedEvent = new();

    private IRemoteConfig remoteConfigModule = null!;

    public RemoteFetchStatus FetchStatus { get; set; }

    public override void Init() => StartRoutine(StartUp());

    public void OnRemoteConfigFetched(bool isSuccess)
    {
        // After a failed fetch no entry is touched, so the defaults stay in force.
        if (isSuccess)
            remoteConfigData.RemoteConfigList.ForEach(TakeRemoteValue);

        // Set after the values are copied, so a caller that waits for the flag reads the fetched
        // ones.
        isFetchSuccess = true;
        Log.Info($"RemoteConfig Fetched {isSuccess}");
    }

    public int GetInt(string key) => GetValue(key, 0);

    public bool GetBool(string key) => GetValue(key, false);

    public string GetString(string key) => GetValue(key, "");

    public int GetAndTrackInt(string key) => Logged(key, remoteConfigModule.GetIntValue(key));

    public bool GetAndTrackBool(string key) => Logged(key, remoteConfigModule.GetBoolValue(key));

    public string GetAndTrackString(string key) => Logged(key, remoteConfigModule.GetStringValue(key));

    private static T Logged<T>(string key, T value)
    {
        Log.Info($"<color=cyan>{key} = {value}</color>");
        return value;
    }

    private IEnumerator<Wait?> StartUp()
    {
        var tracking = TrackingManager.Instance;
        while (!tracking.analytics_init)
            yield return null;

        // The defaults go in before the fetch starts, so a lookup made while it runs already finds
        // a value.
        remoteConfigData.SetDefaultValue();
        if (remoteConfigData.isGetRemoteConfig)
        {
            FetchStatus = RemoteFetchStatus.Fetching;
            remoteConfigModule = new ServiceRemoteConfig(this);
            remoteConfigModule.Init();
        }
        else
        {
            // Without a fetch no callback will come, so the end is marked here; otherwise a caller
            // polling the flag would wait forever.
            FetchStatus = RemoteFetchStatus.FetchFinish;
            isFetchSuccess = true;
        }
    }

    private void TakeRemoteValue(RemoteConfigEntry entry)
    {
        object value = entry.type switch
        {
            RemoteConfigType.BOOL => GetAndTrackBool(entry.key),
            RemoteConfigType.INT => GetAndTrackInt(entry.key),
            _ => GetAndTrackString(entry.key),
        };
        entry.SetTypedValue(value);
        // The indexer also adds a key that SetDefaultValue left out because its default did not
        // parse.
        remoteConfigData.RemoteConfigDict[entry.key] = value;
    }

    private T GetValue<T>(string key, T neutral)
    {
        // The cast unboxes, so T must be the entry's own type: GetInt on a BOOL entry throws. The
        // neutral value covers only a key that is absent, as every key is before the defaults are
        // loaded.
        if (remoteConfigData.RemoteConfigDict.TryGetValue(key, out var value))
            return (T)value;

        Log.Error($"REMOTE CONFIG : cannot find parameter : {key}");
        return neutral;
    }
}
