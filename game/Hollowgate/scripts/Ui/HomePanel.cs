namespace Orvane;

/// <summary>The screen between waves: Play on the Home tab, the barrier box and the field's price tags on the Upgrade tab.</summary>
public sealed class HomePanel : GamePanel
{
    public SceneObject btnPlay = null!;
    public SceneObject Barrier = null!;
    public Label hpBarrier = null!;
    public Label priceBarrier = null!;
    public Button btnUpgrade = null!;

    private RawUpgradeBarrier dataBarrier = null!;

    /// <summary>None at the last level.</summary>
    private RawUpgradeBarrier? dataBarrierNext;

    private int levelBarrier;

    public void Open()
    {
        Show();
        Panels.coinPanel.showIndex.SetActive(true);
        btnPlay.SetActive(true);
    }

    public void Close() => Hide();

    public void Play()
    {
        // A touch that began before the new city's soldiers came up can end on Play beneath them.
        if (Panels.newSoldierPanel.IsVisible())
            return;

        StartWave();
        btnPlay.SetActive(false);
        Barrier.SetActive(false);
        Panels.coinPanel.showIndex.SetActive(false);
        Hide();
    }

    public void SetInfor()
    {
        List<RawUpgradeBarrier> levels = GameManager.Instance.rawUpgradeBarrierData.rawUpgradeBarriers;
        levelBarrier = Profile.levelBarrier;
        dataBarrier = levels[levelBarrier];
        dataBarrierNext = levels.ElementAtOrDefault(levelBarrier + 1);

        hpBarrier.Text = dataBarrier.Hp.ToString();
        priceBarrier.Text = dataBarrierNext?.Price.ToString() ?? FormatNumber.NoFurtherLevel;
        btnUpgrade.Interactable = dataBarrierNext is not null && Profile.gold >= dataBarrierNext.Price;
    }

    public void OnUpgradeBarrier()
    {
        if (dataBarrierNext is null || Profile.gold < dataBarrierNext.Price)
            return;

        Profile.ChangeGold(-dataBarrierNext.Price);
        Profile.UpgradeBarrier();
        SetInfor();

        // A level bought between waves belongs to no wave, so a crash must not take it back.
        Profile.Save();
    }

    public void HackGold() => Game.HackGold();

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<HomeSelectItemEvent>(HomeItemSelectCallBack);
        EventManager.Instance.AddListener<GoldEvent>(CoinCallBack);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<HomeSelectItemEvent>(HomeItemSelectCallBack);
        EventManager.Instance.RemoveListener<GoldEvent>(CoinCallBack);
    }

    protected override void OnStart()
    {
        SetInfor();
        EventManager.Instance.Raise(new HomeSelectItemEvent(HomeSelectType.Home));
    }

    private static void SetSoldierColliders(bool enabled)
    {
        foreach (Platform platform in Game.mapController.allPlatforms)
            platform.soldier?.SetActiveCollider(enabled);
    }

    private void HomeItemSelectCallBack(HomeSelectItemEvent e)
    {
        if (e.type == HomeSelectType.Home)
            HomeOnclick();
        else if (e.type == HomeSelectType.Upgrade)
            UpgradeOnclick();
    }

    // Spending on one thing can put the others out of reach, and a gift can bring them within it.
    private void CoinCallBack(GoldEvent e)
    {
        if (Barrier.IsSwitchedOn)
            ShowWhatTheGoldCovers();
    }

    /// <summary>The barrier's price, the field's price tags and the platforms' level-up arrows, lit as the gold allows.</summary>
    private void ShowWhatTheGoldCovers()
    {
        SetInfor();
        foreach (BuySlot slot in Game.mapController.listBuySlot)
        {
            if (slot.Owner.IsActive)
                slot.ShowAffordability();
        }

        foreach (Platform platform in Game.mapController.allPlatforms)
            platform.SetInfor();
    }

    private void HomeOnclick()
    {
        Game.HideAllBuySlots();
        btnPlay.SetActive(true);
        Barrier.SetActive(false);
        Game.mapController.HideArrowPlatform();
        SetSoldierColliders(true);
    }

    private void UpgradeOnclick()
    {
        Game.ShowAllBuySlots();
        btnPlay.SetActive(false);
        Barrier.SetActive(true);
        Game.mapController.ShowArrowPlatform();

        // A soldier would otherwise take the tap that is meant for the platform under it.
        SetSoldierColliders(false);
        ShowWhatTheGoldCovers();
    }
}
