using Lumora.Core.Runtime.EventManager;
using Lumora.Core.Runtime.Singleton;
using Lumora.Tracking;

namespace Tavrin.Ads;

/// <summary>
/// The game's one entry point to advertising: decides whether an ad may be shown, keeps the full-screen ads loaded and
/// reports every paid impression. A request that cannot be served is dropped, so callers grant rewards only in the callback.
/// </summary>
[Singleton("AdManger", true)]
public sealed class AdManager : SerializedSingleton<AdManager>
{
    public const string AdPlatform = "AdQuillon";
    public const string Currency = "USD";

    // The test switches: a request does nothing, and a rewarded one pays at once.
    public bool isFakeBanner;
    public bool isFakeInter;
    public bool isFakeOpenApp;
    public bool isFakeReward;

    public AdsNetworkConfig adsNetworkConfig = new();
    public AdsConfig adsConfig = new();
    public Dictionary<AdsType, string> AndroidUnitId = [];
    public Dictionary<AdsType, string> IOSUnitId = [];

    /// <summary>An interstitial or a rewarded ad is on screen.</summary>
    public bool isShowingAds;

    private readonly AdsRevPaidEvent adsRevPaidEvent = new();
    private IAdsModule? _adsModule;
    private DateTime lastTimeShowInter;
    private DateTime lastTimeShowReward;
    private DateTime lastTimeShowOpen;
    private DateTime lastTimeCheck;

    [NotCopied]
    public Dictionary<AdsType, string> IosUnitId
    {
        get => IOSUnitId;
        set => IOSUnitId = value;
    }

    public override void Init()
    {
        FakeEverythingInEditor();
        _adsModule = adsNetworkConfig.adsModule == AdsModuleType.Mediation ? new MediationModule() : null;
        _adsModule?.Init(this, AndroidUnitId, IOSUnitId, adsNetworkConfig.extras);

        // A day back, so that the first request of each kind passes its spacing.
        lastTimeShowInter = lastTimeShowReward = lastTimeShowOpen = WallClock.Now.AddDays(-1);
        lastTimeCheck = WallClock.Now;
    }

    public void InitAdsInGame(bool hasShowBanner)
    {
        LoadAd(AdsType.Banner);
        LoadAd(AdsType.Interstitial);
        LoadAd(AdsType.Rewarded);
        if (adsConfig.shouldShowMREC)
            LoadAd(AdsType.MREC);
        if (hasShowBanner)
            Show(AdsType.Banner, null, "");
    }

    public void LoadAd(AdsType type) => _adsModule?.LoadAd(type);

    public bool IsLoaded(AdsType type) => _adsModule?.IsLoaded(type) ?? false;

    /// <summary>
    /// Shows an ad if the policy allows it. An interstitial replaces a missing rewarded ad, and pays when it closes.
    /// </summary>
    public void Show(AdsType type, Action? callback, string placement)
    {
        if (type == AdsType.Rewarded && isFakeReward)
            callback?.Invoke();
        else if (type == AdsType.Rewarded)
            _adsModule?.ShowAds(IsLoaded(type) ? type : AdsType.Interstitial, callback, placement);
        else if (MayShow(type))
            _adsModule?.ShowAds(type, callback, placement);
    }

    /// <summary>Runs <paramref name="complete"/> when the reward is earned. <paramref name="skip"/> is never called.</summary>
    public void ShowRewardedVideo(Action? complete, Action? skip, string placement) => Show(AdsType.Rewarded, complete, placement);

    public void ShowInterstitialAds(string placement) => Show(AdsType.Interstitial, null, placement);

    /// <summary>Shows an interstitial whatever the test switch and the spacing say.</summary>
    public void ShowInterNow(string placement) => _adsModule?.ShowAds(AdsType.Interstitial, null, placement);

    public void ShowAdsOpenFirt() => _adsModule?.ShowAds(AdsType.AppOpen, null, "");

    public void Hide(AdsType type) => _adsModule?.Hide(type);

    public bool CheckTimeShowInter() =>
        HasPassed(adsConfig.interAdsIntervalTime, lastTimeShowReward)
        && HasPassed(adsConfig.interAdsIntervalTime, lastTimeShowInter);

    public bool CheckTimeShowOpen() => HasPassed(adsConfig.appOpenAdsInterval, lastTimeShowOpen);

    public void ReseLastShowIntervalInterFromInter() => lastTimeShowInter = lastTimeShowOpen = WallClock.Now;

    public void ReseLastShowIntervalInterFromReward() => lastTimeShowReward = lastTimeShowOpen = WallClock.Now;

    public void ResetLastShowOpenAds() => lastTimeShowOpen = WallClock.Now;

    public void IsShowingAds(bool isShowing) => isShowingAds = isShowing;

    public void OnFake(bool banner, bool interstitial, bool appOpen, bool rewarded)
    {
        (isFakeBanner, isFakeInter, isFakeOpenApp, isFakeReward) = (banner, interstitial, appOpen, rewarded);
        if (banner)
            Hide(AdsType.Banner);
    }

    public void UpdatePositionBanner(AdAnchor position)
    {
        adsConfig.bannerPosition = position;
        _adsModule?.UpdateBannerPosition();
    }

    public void UpdatePositionMREC(MRECPos position)
    {
        adsConfig.mrecPosition = position;
        _adsModule?.UpdateMRECPosition();
    }

    public void OnAdsRevPaid(AdImpression info, string adUnitId, AdsType type)
    {
        adsRevPaidEvent.info = info;
        adsRevPaidEvent.adUnitId = adUnitId;
        adsRevPaidEvent.adsType = type;
        EventManager.Instance.Raise(adsRevPaidEvent);
    }

    public void OnAdRevenuePaidEvent(string adUnitId, AdImpression info, AdsType type)
    {
        OnAdsRevPaid(info, adUnitId, type);
        TrackingManager.TrackEvent("custom_ad_impression",
        [
            new("ad_platform", AdPlatform),
            new("ad_source", info.NetworkName),
            new("ad_unit_name", info.UnitId),
            new("ad_format", info.Format),
            new("ad_creative", info.CreativeId),
            new("country", Services.Get<IMediationSdk>().CountryCode),
            new("value", info.Revenue),
            new("currency", Currency),
        ]);
    }

    internal static bool HasPassed(float seconds, DateTime since) => (WallClock.Now - since).TotalSeconds >= seconds;

    protected override void OnStart() => FakeEverythingInEditor();

    protected override void OnUpdate()
    {
        if (!HasPassed(adsConfig.checkLoadAdsInterval, lastTimeCheck))
            return;

        _adsModule?.Update();
        lastTimeCheck = WallClock.Now;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            Show(AdsType.AppOpen, null, "");
    }

    private bool MayShow(AdsType type) => type switch
    {
        AdsType.Banner => !isFakeBanner,
        AdsType.Interstitial => !isFakeInter && CheckTimeShowInter(),
        AdsType.AppOpen => !isFakeOpenApp && adsConfig.shouldShowAppOpen && !isShowingAds,
        AdsType.MREC => true,
        _ => false,
    };

    private void FakeEverythingInEditor()
    {
        if (Application.Current.Settings.Host == HostKind.Editor)
            isFakeBanner = isFakeInter = isFakeOpenApp = isFakeReward = true;
    }
}
