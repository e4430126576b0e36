namespace Tavrin.Ads;

/// <summary>What the module needs of an ad-mediation SDK. It never answers inside a call, and only on the main thread.</summary>
public interface IMediationSdk
{
    string CountryCode { get; }

    /// <summary>Pixels to one density-independent unit.</summary>
    float ScreenDensity { get; }

    void Start(string key, Action ready);

    void OpenDebugger();

    AdCallbacks CallbacksOf(AdsType format);

    /// <summary>The ads of one of the formats app-open, interstitial and rewarded.</summary>
    IFullScreenAds FullScreen(AdsType format);

    /// <summary>The ads of one of the formats banner and medium rectangle.</summary>
    IInlineAds Inline(AdsType format);
}
