/*
 * Runs rewarded ads on the shared steps of AdsCallShow, paying on RewardReceived rather than on
 * dismissal. ShowReadyAd stores the callback and raises isShowingAds; the reward, if earned, comes
 * before OnDismissed, which restarts the spacing and lowers the flag.
 */
using Lumora.Tracking;

namespace Tavrin.Ads;

/// <summary>Rewarded ads: the show's callback runs when the reward is earned, and not if the ad is closed before.</summary>
public sealed class RewardView : AdsCallShow
{
    private static readonly FullScreenFormat Format = new(
        AdsType.Rewarded,
        CallLoad: ("AdsReward_CallLoad", "Reward Call Load"),
        LoadDone: ("AdsReward_LoadDone", "Reward Loaded"),
        LoadFailed: ("AdsReward_LoadFailed", "Reward Load Failed"),
        CallShow: ("AdsReward_CallShow", "Reward Call Show"),
        PassedLogic: "AdsReward_PassedLogic",
        Displayed: "AdsReward_Displayed");

    public RewardView(AdManager adManager, string adUnit)
        : base(adManager, adUnit, Format)
    {
        Callbacks.DisplayFailed += () => OnDisplayFailed("AdsReward_FailedToDisplay");
        Callbacks.Clicked += () => TrackingManager.TrackEvent("AdsReward_Click");
        Callbacks.RewardReceived += () => onAdsClosed?.Invoke();
        Callbacks.Dismissed += OnDismissed;
        Load();
    }

    /// <summary>
    /// No setting turns rewarded ads off, so Load is held back just by a pending request or a ready
    /// ad.
    /// </summary>
    protected override bool IsSwitchedOn => true;

    protected override void ShowReadyAd(Action? callback, string placement)
    {
        adManager.isShowingAds = true;
        onAdsClosed = callback;
        Ads.Show(adUnit, placement);
    }

    private void OnDismissed()
    {
        // With interAdsIntervalTime at 30, an ordinary interstitial request is refused until 30
        // seconds after this moment.
        adManager.ReseLastShowIntervalInterFromReward();
        status = AsdStatus.None;
        adManager.isShowingAds = false;
    }
}
