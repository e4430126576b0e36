using Tavrin.Ads;

namespace Orvane;

/// <summary>
/// The ad break. It times itself, pauses the game, counts down to an interstitial, and then gives the next gift of a ladder.
/// </summary>
public sealed class BonusRewardPanel : GamePanel
{
    private const int CountdownFrom = 3;
    private const float SecondsBeforeLadder = 0.5f;
    private const float CellSeconds = 0.25f;
    private const float OtherCellScale = 0.8f;

    private static readonly Wait OneSecond = Wait.UnscaledSeconds(1);

    /// <summary>Real seconds between breaks.</summary>
    public int timerInterval;

    /// <summary>Real seconds until the next break.</summary>
    public float time;

    /// <summary>The cell that the next claim pays.</summary>
    public int getBonusNumber;

    public List<AdsBonusItem> adsBonusItems = [];
    public Button removeAd = null!;
    public Button claim = null!;

    /// <summary>Whether the time to the next break is running down.</summary>
    public bool startCoolDown;

    public Label take = null!;
    public Label ad = null!;
    public Label cd = null!;

    public RawAdsBonusReward? data { get; private set; }

    private static List<RawAdsBonusReward> Gifts => GameManager.Instance.adsBonusRewardData.rawAdsBonusRewards;

    public void Open()
    {
        Show();
        Tweens.After(SecondsBeforeLadder, SetInfo).For(this);
        Time.Scale = 0;
        StartRoutine(CountdownText());

        // The scene binds both buttons as well, and one click must not act twice.
        claim.Clicked.RemoveAddedListeners();
        removeAd.Clicked.RemoveAddedListeners();
        claim.Interactable = removeAd.Interactable = false;
        startCoolDown = false;
    }

    public void SetInfo()
    {
        for (int i = 0; i < Math.Min(adsBonusItems.Count, Gifts.Count); i++)
        {
            AdsBonusItem cell = adsBonusItems[i];
            bool isNext = i == getBonusNumber;
            cell.SetInfo(Gifts[i]);
            cell.arrow.Owner.SetActive(isNext);
            cell.Transform.TweenScale(new Vector3(isNext ? 1 : OtherCellScale), CellSeconds).Eased(Ease.OutBack).Unscaled();
            if (i < getBonusNumber)
                cell.Collected();
        }

        ShowClaimLabel(ready: false);
    }

    public void OnClickGetBonus()
    {
        Time.Scale = 1;
        data = Gifts[getBonusNumber];
        Profile.ChangeGold(data.Gold);

        // Kept at once like a purchase, even in the middle of a wave or on a result screen.
        SaveWithUnpaidWaveGold();
        SetInfo();
        getBonusNumber = (getBonusNumber + 1) % adsBonusItems.Count;
        startCoolDown = true;
        Hide();
    }

    public void OnclickRemoveAds()
    {
        Panels.removeForceAdsPanel.Open();
        Hide();
    }

    public void ResetTimeShowInter() => time = timerInterval;

    protected override void OnEnable()
    {
        claim.Clicked.AddListener(OnClickGetBonus);
        removeAd.Clicked.AddListener(OnclickRemoveAds);
        EventManager.Instance.AddListener<StartInterEvent>(StartInterCallBack);
    }

    protected override void OnDisable() => claim.Clicked.RemoveListener(OnClickGetBonus);

    protected override void OnStart() => startCoolDown = true;

    protected override void OnUpdate()
    {
        if (startCoolDown)
            time -= Time.UnscaledDelta;

        if (time > 0)
            return;

        // A break that falls due behind another panel is skipped, not put off.
        ResetTimeShowInter();
        if (startCoolDown && !Panels.IsAnyOtherUIPanelActiveForAdBreak() && !IsVisible())
            Open();
    }

    private IEnumerator<Wait?> CountdownText()
    {
        for (int count = CountdownFrom; count >= 0; count--)
        {
            cd.Text = count.ToString();
            yield return OneSecond;
        }

        AdManager.Instance.ShowInterNow("interstitial_bonus");
        ShowClaimLabel(ready: true);
        claim.Interactable = removeAd.Interactable = true;
    }

    private void ShowClaimLabel(bool ready)
    {
        take.Owner.SetActive(ready);
        ad.Owner.SetActive(!ready);
    }

    // The break keeps its own time, whatever other interstitials do.
    private void StartInterCallBack(StartInterEvent e)
    {
    }
}
