namespace Orvane;

/// <summary>A paid impression as the first attribution SDK takes it.</summary>
public sealed record AdRevenueRecord(string AdPlatform, string Currency, double Revenue)
{
    public string? AdUnitId { get; init; }

    public string? NetworkName { get; init; }

    public string? PlacementId { get; init; }
}
