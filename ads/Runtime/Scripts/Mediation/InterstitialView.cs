/*
 * Runs interstitials on the loading and show steps of AdsCallShow, adding the showing flag, the
 * callback and the spacing. ShowReadyAd raises isShowingAds and stores the callback; OnDismissed
 * later runs it, restarts the spacing and lowers the flag. The constructor adds its handlers
 * before it calls Load.
 */
using Lumora.Tracking;

namespace Tavrin.Ads;

/// <summary>Interstitial ads: the show's callback runs when the ad is dismissed.</summary>
public sealed class InterstitialView : AdsCallShow
{
    private static readonly FullScreenFormat Format = new(
        AdsType.Interstitial,
        CallLoad: ("AdsInter_CallLoad", "Inter Call Load"),
        LoadDone: ("AdsInter_LoadDone", "Inter Loaded"),
        LoadFailed: ("AdsInter_LoadFailed", "Inter Load Failed"),
        CallShow: ("AdsInter_CallShow", "Inter Call Show"),
        PassedLogic: "AdsInter_PassedLogic",
        Displayed: "AdsInter_Display");

    public InterstitialView(AdManager adManager, string adUnit)
        : base(adManager, adUnit, Format)
    {
        Callbacks.DisplayFailed += () => OnDisplayFailed("AdsInter_DisplayFailed");
        Callbacks.Clicked += () => TrackingManager.TrackEvent("AdsInter_Click");
        Callbacks.Dismissed += OnDismissed;
        Load();
    }

    protected override bool IsSwitchedOn => adManager.adsConfig.shouldShowInter || adManager.adsConfig.isShowInterWhenNoReward;

    protected override void ShowReadyAd(Action? callback, string placement)
    {
        adManager.isShowingAds = true;
        // Overwritten even by null, so a callback from an earlier show cannot run again.
        onAdsClosed = callback;
        Ads.Show(adUnit, placement: null);
    }

    private void OnDismissed()
    {
        // Runs while isShowingAds is still set, so AdManager.Show refuses an app-open request made
        // inside the callback.
        onAdsClosed?.Invoke();
        adManager.ReseLastShowIntervalInterFromInter();
        status = AsdStatus.None;
        adManager.isShowingAds = false;
    }
}
