/*
 * Keeps one banner in the mediation SDK and mirrors its load state for MediationModule. The
 * constructor subscribes to the SDK's callbacks and then calls Load, which reads adsConfig afresh
 * and creates the ad hidden; Show and Hide only toggle it. The SDK's answers arrive later, through
 * OnLoaded and OnLoadFailed.
 */
using Lumora.Tracking;

namespace Tavrin.Ads;

/// <summary>The banner. One that fails to load is not requested again by the periodic check.</summary>
public sealed class BannerView : IAdsView
{
    private readonly string AdUnitId;
    private readonly AdManager adManager;
    private readonly IInlineAds ads;
    /// <summary>
    /// Set by the first successful load and not cleared by Hide or by a later failure, so
    /// MediationModule.LoadAd stops calling Load from then on.
    /// </summary>
    private bool isLoaded;

    public BannerView(AdManager adManager, string ID)
    {
        AdUnitId = ID;
        this.adManager = adManager;

        var sdk = Services.Get<IMediationSdk>();
        ads = sdk.Inline(AdsType.Banner);

        // Here and not in Load, which may run many times: each impression must be reported once.
        var callbacks = sdk.CallbacksOf(AdsType.Banner);
        callbacks.Loaded += OnLoaded;
        callbacks.LoadFailed += OnLoadFailed;
        callbacks.Clicked += () => TrackingManager.TrackEvent("AdsBanner_Click");
        callbacks.RevenuePaid += info => adManager.OnAdRevenuePaidEvent(AdUnitId, info, AdsType.Banner);
        Load();
    }

    public void Load()
    {
        var config = adManager.adsConfig;
        if (!config.shouldShowBanner)
            return;

        ads.Create(AdUnitId, AdPlace.At(config.bannerPosition));
        ads.SetExtra(AdUnitId, "adaptive_banner", config.isAdaptiveBanner ? "true" : "false");
        ads.SetBackground(AdUnitId, config.bannerBackgroundColor);
        TrackingManager.TrackEvent("AdsBanner_CallLoad");
    }

    public void CheckLoad()
    {
    }

    public bool IsAdsLoaded() => isLoaded;

    public bool IsLoading() => true;

    /// <summary>
    /// The callback is not run and the placement is not reported.
    /// </summary>
    public void Show(Action? callback, string placement) => ads.Show(AdUnitId);

    public void Hide() => ads.Hide(AdUnitId);

    /// <summary>
    /// AdManager stores the new anchor in adsConfig before calling this, so the banner moves
    /// without being created again.
    /// </summary>
    public void UpdatePosition() => ads.Move(AdUnitId, AdPlace.At(adManager.adsConfig.bannerPosition));

    private static void OnLoadFailed()
    {
        Log.Info("Banner Load Failed");
        TrackingManager.TrackEvent("AdsBanner_LoadFailed");
    }

    private void OnLoaded()
    {
        isLoaded = true;
        Log.Info("Banner Loaded");
        TrackingManager.TrackEvent("AdsBanner_LoadDone");
    }
}
