namespace Lumora.Tracking;

/// <summary>What an SDK's dependency check found.</summary>
public enum SdkStatus
{
    Available,
    Unavailable,
}
