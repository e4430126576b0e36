namespace Lumora.RemoteConfig;

/// <summary>What the SDK knows about its last fetch.</summary>
public readonly record struct FetchReport(
    FetchState Status, FetchFault Reason = FetchFault.None, DateTime Time = default, DateTime ThrottledUntil = default);
