using System.Globalization;
using Lumora.Tracking;

namespace Tavrin.Ads;

/// <summary>What the three full-screen views share: throttled loading, load times, and the steps of a show request.</summary>
public abstract class AdsCallShow : IAdsView
{
    protected readonly AdManager adManager;
    protected readonly string adUnit;

    /// <summary>The callback of the last show that started.</summary>
    protected Action? onAdsClosed;

    protected AsdStatus status;

    private readonly float timeCheckLoad;
    private readonly FullScreenFormat format;
    private DateTime lastLoadAds = DateTime.MinValue;

    protected AdsCallShow(AdManager adManager, string adUnit, FullScreenFormat format)
    {
        this.adManager = adManager;
        this.adUnit = adUnit;
        timeCheckLoad = adManager.adsConfig.checkReloadAdsInterval;
        this.format = format;

        var sdk = Services.Get<IMediationSdk>();
        Ads = sdk.FullScreen(format.Type);
        Callbacks = sdk.CallbacksOf(format.Type);
        Callbacks.Loaded += () => OnLoadAnswered(AsdStatus.Loaded, format.LoadDone);
        Callbacks.LoadFailed += () => OnLoadAnswered(AsdStatus.None, format.LoadFailed);
        Callbacks.Displayed += () => TrackingManager.TrackEvent(format.Displayed);
        Callbacks.RevenuePaid += info => adManager.OnAdRevenuePaidEvent(adUnit, info, format.Type);
    }

    protected IFullScreenAds Ads { get; }

    protected AdCallbacks Callbacks { get; }

    /// <summary>Whether the settings want ads of this format loaded.</summary>
    protected abstract bool IsSwitchedOn { get; }

    /// <summary>False while a request is out. One that is never answered blocks the next only for a while.</summary>
    public bool CanLoadAds()
    {
        if (AdManager.HasPassed(timeCheckLoad, lastLoadAds))
            status = AsdStatus.None;
        return status == AsdStatus.None;
    }

    public string ToStringTimeLoad() => ((long)(WallClock.Now - lastLoadAds).TotalSeconds).ToString(CultureInfo.InvariantCulture);

    public void Load()
    {
        if (!IsSwitchedOn || !CanLoadAds() || IsAdsLoaded())
            return;

        status = AsdStatus.Loading;
        lastLoadAds = WallClock.Now;
        Ads.Load(adUnit);
        Log.Info(format.CallLoad.Log);
        TrackingManager.TrackEvent(format.CallLoad.Event);
    }

    public void CheckLoad()
    {
        if (!IsAdsLoaded())
            Load();
    }

    public virtual bool IsAdsLoaded() => Ads.IsReady(adUnit);

    public virtual void Show(Action? callback, string placement)
    {
        if (IsAdsLoaded())
        {
            status = AsdStatus.None;
            ShowReadyAd(callback, placement);
            Log.Info(format.CallShow.Log);
            TrackingManager.TrackEvent(format.CallShow.Event, "placement", placement);
        }

        TrackingManager.TrackEvent(format.PassedLogic, "placement", placement);
    }

    /// <summary>Only the player closes a full-screen ad.</summary>
    public void Hide()
    {
    }

    protected abstract void ShowReadyAd(Action? callback, string placement);

    /// <summary>
    /// Only reported. The showing flag stays set, so app-open ads stay held back until the next interstitial or rewarded ad
    /// is dismissed, and the stored callback does not run.
    /// </summary>
    protected void OnDisplayFailed(string eventName) => TrackingManager.TrackEvent(eventName);

    private void OnLoadAnswered(AsdStatus newStatus, (string Event, string Log) report)
    {
        status = newStatus;
        Log.Info(report.Log);
        TrackingManager.TrackEvent(report.Event, "load_interval", ToStringTimeLoad());
    }
}
