namespace Lumora.RemoteConfig;

/// <summary>Where the SDK's last fetch stands.</summary>
public enum FetchState
{
    Pending,
    Success,
    Failure,
}
