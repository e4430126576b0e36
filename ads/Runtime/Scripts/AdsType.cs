namespace Tavrin.Ads;

/// <summary>The ad formats. Both the names and the numbers reach the attribution services.</summary>
public enum AdsType : byte
{
    Banner = 0,
    Interstitial = 1,
    Rewarded = 2,
    AppOpen = 3,

    /// <summary>The medium rectangle.</summary>
    MREC = 4,
}
