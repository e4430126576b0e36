using Tavrin.Ads;

namespace Orvane;

/// <summary>A dialog that sells a booster for gold or an ad. During a wave it is used at once, else it is stocked.</summary>
public abstract class BoosterPanel : GamePanel
{
    public BoosterType type;
    public RawBooster data = null!;
    public Button goldBtn = null!;
    public Label gold = null!;
    public Button adBtn = null!;

    /// <summary>False while using the booster would do nothing, so that it is not spent.</summary>
    public virtual bool CanUse => true;

    private static bool IsWaveRunning => Game.gameState == GameState.InGame;

    /// <summary>Applies the booster's effect; paying for it is the caller's business.</summary>
    public abstract void Use();

    public void Open()
    {
        SetInfo();
        Show();
    }

    public void SetInfo()
    {
        data = GameManager.Instance.rawBoosterData.rawBoosters[(int)type];
        gold.Text = FormatNumber.FormatNumberInt(data.Cost);
        UpdateGoldButton();
    }

    public void UpdateGoldButton() => goldBtn.Interactable = Profile.gold >= data.Cost;

    public void OnClickGold()
    {
        if (Profile.gold >= data.Cost && (CanUse || !IsWaveRunning))
        {
            Profile.ChangeGold(-data.Cost);
            Deliver();
        }

        if (IsWaveRunning)
            Hide();

        UpdateGoldButton();
    }

    public void OnClickAd() => AdManager.Instance.Show(AdsType.Rewarded, OnAdWatched, "");

    protected override void OnEnable()
    {
        goldBtn.Clicked.AddListener(OnClickGold);
        adBtn.Clicked.AddListener(OnClickAd);
    }

    protected override void OnDisable()
    {
        goldBtn.Clicked.RemoveListener(OnClickGold);
        adBtn.Clicked.RemoveListener(OnClickAd);
    }

    private void OnAdWatched()
    {
        Deliver();
        if (IsWaveRunning)
            Hide();

        Panels.bonusRewardPanel.ResetTimeShowInter();
    }

    private void Deliver()
    {
        if (IsWaveRunning && CanUse)
        {
            Use();
            return;
        }

        Profile.ChangeBoosterStack(type, +1);
        Panels.coinPanel.UpdateBoosterStack();

        // A stocked booster outlives a crash, also one earned by an ad in the middle of a wave or as one ends.
        SaveWithUnpaidWaveGold();
    }
}
