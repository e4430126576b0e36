namespace Orvane;

/// <summary>How the second attribution SDK is started. Both callbacks get a result code, 0 for success.</summary>
public sealed record AttributionOptions(
    bool WritesOwnLog, Action<int, IReadOnlyDictionary<string, object>> Attributed, Action<int> Started);
