namespace Lumora.RemoteConfig;

/// <summary>How an entry's default and its remote value are read.</summary>
public enum RemoteConfigType
{
    BOOL = 0,
    INT = 1,
    STRING = 2,
}
