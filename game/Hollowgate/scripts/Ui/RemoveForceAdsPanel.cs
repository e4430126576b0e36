using Tavrin.Ads;

namespace Orvane;

/// <summary>The offer to stop the ad breaks for the rest of the run by watching ten ads, each of which pays gold.</summary>
public sealed class RemoveForceAdsPanel : GamePanel
{
    public const int AdsToWatch = 10;

    public List<AdsBreakItem> adsBreakItems = [];

    /// <summary>Nothing reads it: each ad's reward is chosen from the ladder when the ad is asked for.</summary>
    public RawAdsBreak? data;

    public Button adButton = null!;
    public Label countdownTxt = null!;

    /// <summary>The ads still to watch.</summary>
    public int adWatched = AdsToWatch;

    private List<RawAdsBreak> rewardList = [];

    public bool isAllAdsWatched { get; private set; }

    private int NextStep => rewardList.Count - adWatched;

    public void Open()
    {
        rewardList = GameManager.Instance.adsBreakData.rawAdsBreaks;
        SetInfo();
        Show();
    }

    public void SetInfo()
    {
        for (int i = 0; i < Math.Min(adsBreakItems.Count, rewardList.Count); i++)
        {
            adsBreakItems[i].SetInfo(rewardList[i]);
            if (i < NextStep)
                adsBreakItems[i].Collected();
        }

        countdownTxt.Text = adWatched.ToString();
    }

    public void OnWatchVideo()
    {
        if (adWatched <= 0)
            return;

        RawAdsBreak row = rewardList[Math.Clamp(NextStep, 0, rewardList.Count - 1)];
        AdManager.Instance.ShowRewardedVideo(() => Reward(row), null, "remove-ads");
    }

    public void Close()
    {
        Time.Scale = 1;
        Panels.bonusRewardPanel.startCoolDown = !isAllAdsWatched;
        Hide();
    }

    private void Reward(RawAdsBreak row)
    {
        // Kept like the break's gift: the ad has been watched, whatever becomes of the wave that it interrupted.
        Profile.ChangeGold(row.Gold);
        SaveWithUnpaidWaveGold();
        adWatched--;
        SetInfo();
        if (adWatched > 0)
            return;

        adButton.Interactable = false;
        isAllAdsWatched = true;
        Panels.bonusRewardPanel.startCoolDown = false;
    }
}
