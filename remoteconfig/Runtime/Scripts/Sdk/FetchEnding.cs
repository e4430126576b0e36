namespace Lumora.RemoteConfig;

/// <summary>How a fetch call came to its end.</summary>
public enum FetchEnding
{
    Completed,
    Cancelled,
    Failed,
}
