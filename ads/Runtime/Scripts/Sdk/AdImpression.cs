namespace Tavrin.Ads;

/// <summary>What the SDK tells about an ad that was seen. The revenue is in US dollars.</summary>
public sealed record AdImpression(string NetworkName, string UnitId, string Format, string CreativeId, double Revenue);
