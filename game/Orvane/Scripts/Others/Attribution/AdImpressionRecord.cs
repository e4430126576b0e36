namespace Orvane;

/// <summary>A paid impression as the second attribution SDK takes it. The eCPM is the revenue of a thousand like it.</summary>
public sealed record AdImpressionRecord(
    string AdPlatform,
    string MediationPlatform,
    string? AdApplicationId,
    string AdId,
    int AdType,
    double Ecpm,
    string CurrencyType,
    bool Rendered,
    IReadOnlyDictionary<string, object>? CustomProperties);
