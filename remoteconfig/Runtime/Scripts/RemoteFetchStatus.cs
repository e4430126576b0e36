namespace Lumora.RemoteConfig;

/// <summary>How far the manager's one fetch has come.</summary>
public enum RemoteFetchStatus
{
    NotFetch = 0,
    Fetching = 1,
    FetchFinish = 2,
}
