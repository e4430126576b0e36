namespace Orvane;

/// <summary>The rewards of the offer to stop the ad breaks, one an ad.</summary>
public sealed class RawAdsBreakData : DataAsset
{
    public List<RawAdsBreak> rawAdsBreaks = [];
}
