/*
 * Holds at most one view per format and routes AdManager's calls to it by AdsType. Init must come
 * first: it picks the unit ids and starts the SDK, whose ready callback loads the app-open ad. A
 * view is created by the first LoadAd of its format. Until then, showing or hiding that format
 * does nothing and IsLoaded is false.
 */
namespace Tavrin.Ads;

/// <summary>The back end over the mediation SDK: starts it, and passes each request to the view of its format.</summary>
public sealed class MediationModule : IAdsModule
{
    private AdManager adManger = null!;
    private Dictionary<AdsType, string> adsUnitIds = [];
    private Dictionary<AdsType, IAdsView> adsViews = [];

    public void Init(AdManager manager, Dictionary<AdsType, string> android, Dictionary<AdsType, string> ios, string[] others)
    {
        adManger = manager;
        adsViews = [];
        adsUnitIds = Application.Current.Settings.Host == HostKind.Ios ? ios : android;

        var sdk = Services.Get<IMediationSdk>();
        // The array must not be empty, since others[0] would throw. The fields above are set first
        // because the ready callback uses them.
        sdk.Start(others[0], () =>
        {
            if (adManger.adsConfig.isTestAds)
                sdk.OpenDebugger();
            LoadAd(AdsType.AppOpen);
        });
    }

    public void Update()
    {
        // Banner and medium rectangle are left out because their CheckLoad is empty.
        GetAdView(AdsType.AppOpen)?.CheckLoad();
        GetAdView(AdsType.Interstitial)?.CheckLoad();
        GetAdView(AdsType.Rewarded)?.CheckLoad();
    }

    public void UpdateBannerPosition() => (GetAdView(AdsType.Banner) as BannerView)?.UpdatePosition();

    public void UpdateMRECPosition() => (GetAdView(AdsType.MREC) as MRECView)?.UpdatePosition();

    public bool IsLoaded(AdsType type) => GetAdView(type)?.IsAdsLoaded() ?? false;

    public void LoadAd(AdsType type)
    {
        if (GetAdView(type) is not { } view)
        {
            // The view's constructor already loads, so Load is not called here. A format without
            // an entry in adsUnitIds throws KeyNotFoundException.
            if (CreateView(type) is { } created)
                adsViews.Add(type, created);
        }
        else if (view.IsAdsLoaded())
        {
            Log.Info($"AdView Has+{type}");
        }
        else
        {
            // A full-screen view may still decline, while a request is out and
            // checkReloadAdsInterval has not passed.
            view.Load();
            Log.Info($"AdView Null: Start Load Asd +{type}");
        }
    }

    public void ShowAds(AdsType type, Action? callback, string placement) => GetAdView(type)?.Show(callback, placement);

    public void Hide(AdsType type) => GetAdView(type)?.Hide();

    private IAdsView? GetAdView(AdsType type) => adsViews.GetValueOrDefault(type);

    /// <summary>A new view loads at once.</summary>
    private IAdsView? CreateView(AdsType type) => type switch
    {
        AdsType.Banner => new BannerView(adManger, adsUnitIds[type]),
        AdsType.Interstitial => new InterstitialView(adManger, adsUnitIds[type]),
        AdsType.Rewarded => new RewardView(adManger, adsUnitIds[type]),
        AdsType.AppOpen => new AOAView(adManger, adsUnitIds[type]),
        AdsType.MREC => new MRECView(adManger, adsUnitIds[type]),
        _ => null,
    };
}
