using Tavrin.Ads;

namespace Orvane;

/// <summary>The game's own configuration, part of which is handed to the ad layer at start-up.</summary>
public sealed class GameConfig : DataAsset
{
    public bool isHideAdsBreak;
    public bool isBuyFakeShop;

    /// <summary>Seconds between two interstitial ads.</summary>
    public int inter_capping;

    /// <summary>Seconds from a rewarded ad to the next interstitial.</summary>
    public int inter_after_reward_time;

    public bool is_ios;

    public void GetRemoteConfig()
    {
        SetAdsInterCappingNormal();
        AdManager.Instance.adsConfig.interAfterRewardTime = inter_after_reward_time;
        is_ios = false;
        Log.Info($"<color>ios:{is_ios}</color>");
        isHideAdsBreak = false;
        isBuyFakeShop = false;
    }

    public void SetAdsInterCappingNormal() => AdManager.Instance.adsConfig.interAdsIntervalTime = inter_capping;
}
