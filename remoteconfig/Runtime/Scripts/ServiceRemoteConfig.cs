/*
 * Runs the fetch as a chain of SDK callbacks. Init hands over the defaults, OnDefaultsSet starts
 * the fetch, and OnFetchEnded reads the SDK's report and activates the new values if it was a
 * success. Both outcomes meet in Finish, which tells the manager; on success the manager then
 * reads each value back through the getters here.
 */
using Lumora.Tracking;

namespace Lumora.RemoteConfig;

/// <summary>The back end over the remote-configuration SDK: hands over the defaults, fetches, then activates.</summary>
public sealed class ServiceRemoteConfig(RemoteConfigManager remoteConfigManager) : IRemoteConfig
{
    public readonly SdkStatus dependencyStatus = SdkStatus.Unavailable;

    /// <summary>The SDK has taken the defaults.</summary>
    public bool isServiceInitialized;

    private readonly IRemoteConfigSdk sdk = Services.Get<IRemoteConfigSdk>();

    public void Init()
    {
        Log.Info("Starting the remote configuration fetch");
        var entries = remoteConfigManager.remoteConfigData.RemoteConfigList;
        // Keys must be unique, as ToDictionary throws on a repeated one. The defaults travel as
        // their raw text, even one that does not parse as its entry's type.
        sdk.SetDefaults(entries.ToDictionary(entry => entry.key, entry => entry.defaultValue), OnDefaultsSet);
    }

    /// <summary>
    /// Keeps the low 32 bits of the SDK's number, so 4294967297 gives 1 and no exception.
    /// </summary>
    public int GetIntValue(string key) => unchecked((int)sdk.GetNumber(key));

    public string GetStringValue(string key) => sdk.GetText(key);

    public bool GetBoolValue(string key) => sdk.GetBool(key);

    private void OnDefaultsSet()
    {
        Log.Info("RemoteConfig configured and ready!");
        isServiceInitialized = true;
        if (remoteConfigManager.remoteConfigData.isGetRemoteConfig)
            sdk.Fetch(cacheExpiry: TimeSpan.Zero, OnFetchEnded);
    }

    private void OnFetchEnded(FetchEnding ending)
    {
        Log.Info(ending switch
        {
            FetchEnding.Cancelled => "Fetch canceled.",
            FetchEnding.Failed => "Fetch encountered an error.",
            _ => "Fetch completed successfully!",
        });

        // The report decides what happens next; the ending passed in is only logged.
        var fetch = sdk.LastFetch;
        Log.Info(fetch.Status.ToString());
        if (fetch.Status == FetchState.Success)
        {
            // Finish waits for the activation, because the manager calls the getters at once and
            // they give the fetched values only after it.
            sdk.Activate(() =>
            {
                Log.Info($"Remote data loaded and ready (last fetch time {fetch.Time}).");
                Finish(isSuccess: true);
            });
            return;
        }

        if (fetch.Status == FetchState.Pending)
            Log.Info("Latest Fetch call still pending.");
        else if (fetch.Reason == FetchFault.Throttled)
            Log.Info($"Fetch throttled until {fetch.ThrottledUntil}");
        else if (fetch.Reason == FetchFault.Error)
            Log.Info("Fetch failed for unknown reason");
        Finish(isSuccess: false);
    }

    private void Finish(bool isSuccess)
    {
        // Set before the manager raises its flag, so a caller that sees the flag also finds
        // FetchFinish.
        remoteConfigManager.FetchStatus = RemoteFetchStatus.FetchFinish;
        remoteConfigManager.OnRemoteConfigFetched(isSuccess);
    }
}
