namespace Tavrin.Ads;

/// <summary>Which ad formats run, where they stand and how they are spaced. Times are seconds on the wall clock.</summary>
[CopiedByValue]
public sealed class AdsConfig
{
    /// <summary>Opens the SDK's debugger as soon as the SDK is ready.</summary>
    public bool isTestAds;

    public float checkLoadAdsInterval;

    /// <summary>How long a load request may stay unanswered before another is sent.</summary>
    public float checkReloadAdsInterval = 7;

    public AdAnchor bannerPosition = AdAnchor.TopLeft;
    public bool shouldShowBanner;
    public bool isAdaptiveBanner;
    public Color bannerBackgroundColor = new(1, 1, 1, 0);

    public bool shouldShowAppOpen;

    /// <summary>The least time between any full-screen ad and an app-open ad.</summary>
    public float appOpenAdsInterval;

    public bool shouldShowMREC;
    public MRECPos mrecPosition = MRECPos.TopCenter;

    public bool shouldShowInter;

    /// <summary>The least time between an interstitial or a rewarded ad and the next interstitial.</summary>
    public float interAdsIntervalTime;

    /// <summary>Filled in by the game's configuration; the show policy does not read it.</summary>
    public float interAfterRewardTime;

    /// <summary>Loads interstitials even when they are switched off, so that one can replace a missing rewarded ad.</summary>
    public bool isShowInterWhenNoReward;
}
