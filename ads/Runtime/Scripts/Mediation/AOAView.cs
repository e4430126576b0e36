using Lumora.Tracking;
using Tavrin.Ads;

/// <summary>App-open ads, shown when the player comes back to the game. They keep their own spacing and have no callback.</summary>
public sealed class AOAView : AdsCallShow
{
    // "Failded" is the name that the analytics reports know.
    private static readonly FullScreenFormat Format = new(
        AdsType.AppOpen,
        CallLoad: ("AdsAOA_CallLoad", "AOA call load"),
        LoadDone: ("AdsAOA_LoadDone", "AOA Done"),
        LoadFailed: ("AdsAOA_LoadFailded", "AOA Failed"),
        CallShow: ("AdsAOA_CallShow", "AOA Call Show"),
        PassedLogic: "AdsAOA_PassedLogic",
        Displayed: "AdsAOA_Displayed");

    public AOAView(AdManager adManager, string adUnit)
        : base(adManager, adUnit, Format)
    {
        Callbacks.Dismissed += OnDismissed;
        Load();
    }

    protected override bool IsSwitchedOn => adManager.adsConfig.shouldShowAppOpen;

    public override bool IsAdsLoaded() => IsSwitchedOn && base.IsAdsLoaded();

    public override void Show(Action? callback, string placement)
    {
        if (IsSwitchedOn && adManager.CheckTimeShowOpen())
            base.Show(callback, placement);
    }

    protected override void ShowReadyAd(Action? callback, string placement)
    {
        adManager.ResetLastShowOpenAds();
        Ads.Show(adUnit, placement: null);
    }

    private void OnDismissed()
    {
        status = AsdStatus.None;
        TrackingManager.TrackEvent("AdsAOA_Closed");
    }
}
