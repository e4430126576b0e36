namespace Lumora.RemoteConfig;

/// <summary>Why a fetch failed.</summary>
public enum FetchFault
{
    None,
    Throttled,
    Error,
}
