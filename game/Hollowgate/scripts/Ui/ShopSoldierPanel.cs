/*
 * Serves whichever platform was last passed to Open, and draws its labels, buttons and soldier
 * cells from that platform and the player's gold. Taps change the platform or the gold, and the
 * gold, assignment and preview events bring the display up to date. Two choices are held side by
 * side: data is the platform level on sale, and dataSoldier is the kind whose stats are shown.
 * Open must come before SetInfor, because the Platform property throws until a platform is set.
 */
using Tavrin.Ads;

namespace Orvane;

/// <summary>The shop of one platform: it sells and assigns kinds of soldier, and raises the platform's level.</summary>
public sealed class ShopSoldierPanel : GamePanel
{
    public List<SoldierItem> items = [];
    public Label tPriceUpgrade = null!;
    public Label tRealoadTime = null!;
    public Label tIntro = null!;
    public Label platformLv = null!;
    public Label platformNo = null!;
    public Label tDamage = null!;
    public Label tAtkSpeed = null!;
    public Label coin = null!;
    public MouseOverPlayer mouseOverPlayer = null!;
    public Button btnUpgrade = null!;

    /// <summary>The button that upgrades for an ad; it greys out at the last level.</summary>
    public Button btnUpgradeReward = null!;

    public ScrollView scrollRect = null!;

    /// <summary>The platform's next level; none at the last.</summary>
    private RawUpgradePlatform? data;

    /// <summary>
    /// Set by ShowStats, which must have run before ShowDamageBonus reads it; the preview event
    /// raised in Open leads there.
    /// </summary>
    private Rawsoldier dataSoldier = null!;

    public Platform? currentPlatform { get; private set; }

    public bool canUpgrade { get; private set; }

    private static List<Rawsoldier> Soldiers => GameManager.Instance.soldierData.rawsoldiers;

    /// <summary>
    /// For code that needs an open shop. CoinCallBack can run earlier, so it tests currentPlatform
    /// instead.
    /// </summary>
    private Platform Platform => currentPlatform ?? throw new InvalidOperationException("The shop has not been opened.");

    /// <summary>
    /// A platform without a soldier counts as holding a Pistol, so the preview and the cells have a
    /// kind to show.
    /// </summary>
    private SoldierType AssignedKind => Platform.soldier?.type ?? SoldierType.Pistol;

    private RawUpgradePlatform? NextLevel => Platform.NextLevel;

    public void Open(Platform platform)
    {
        // Set first, because SetInfor reads the level, the owned kinds and the soldier through it.
        currentPlatform = platform;
        Show();
        SetInfor();
        EventManager.Instance.Raise(new SoldierPreview(AssignedKind));
        ModelSoldierPreview.Display(AssignedKind);
        Panels.homePanel.Hide();
    }

    public void Close()
    {
        Game.HideModelSoldier();
        Hide();
        Panels.homePanel.Show();
    }

    public void SetInfor()
    {
        ResetScrollView();
        UpdateUpgradeButton();
        UpdatePlatformLevelText();
        platformNo.Text = $"Platform No.{Platform.id + 1}";
        ShowGold();
        UpdateCells(AssignedKind);
    }

    public void OnBuySoldier(SoldierType type)
    {
        // A kind already owned is left alone, so a repeated call adds no second entry. No gold is
        // taken here.
        if (currentPlatform is null || currentPlatform.ownedSoldiers.Contains(type))
            return;

        currentPlatform.ownedSoldiers.Add(type);
        currentPlatform.SavePlatformData();
    }

    public void OnAssignSoldier(SoldierType type) => currentPlatform?.AssignSoldier(type);

    public void UpdateSoldierPreview(SoldierType type)
    {
        ShowStats(type);
        ModelSoldierPreview.Display(type);
    }

    public void OnUpgrade()
    {
        // The price is the one UpdateUpgradeButton last stored; at the last level there is none
        // and nothing is charged.
        if (data is null || Profile.gold < data.price)
            return;

        Profile.ChangeGold(-data.price);
        RaiseLevel();
    }

    public void OnUpgradeReward()
    {
        // Gold plays no part here: only a missing next level rules the ad out.
        if (data is not null)
            AdManager.Instance.ShowRewardedVideo(RaiseLevel, null, "upgrade");
    }

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<AssignSoldierEvent>(AssignCallBack);
        EventManager.Instance.AddListener<SoldierPreview>(SoldierPreviewCallback);
        EventManager.Instance.AddListener<GoldEvent>(CoinCallBack);
    }

    protected override void OnDisable()
    {
        EventManager.Instance.RemoveListener<AssignSoldierEvent>(AssignCallBack);
        EventManager.Instance.RemoveListener<SoldierPreview>(SoldierPreviewCallback);
        EventManager.Instance.RemoveListener<GoldEvent>(CoinCallBack);
    }

    protected override void OnStart() => ShowGold();

    private void AssignCallBack(AssignSoldierEvent e) => UpdateCells(e.type);

    private void SoldierPreviewCallback(SoldierPreview e) => ShowStats(e.type);

    private void CoinCallBack(GoldEvent e)
    {
        ShowGold();
        // Gold can change before the shop is first opened or while it is hidden. Only the gold
        // label follows then, and Open redraws the rest.
        if (currentPlatform is null || !IsVisible())
            return;

        // Spending on one thing can put the others out of reach.
        UpdateUpgradeButton();
        UpdateCells(AssignedKind);
    }

    private void RaiseLevel()
    {
        // Looked up afresh, because an ad's reward arrives some time after OnUpgradeReward made
        // its own check.
        if (NextLevel is null)
            return;

        // Raised before the redraws below, since the level text is computed from it.
        Platform.idUpgrade++;
        Platform.SavePlatformData();
        Platform.SetData();
        UpdateUpgradeButton();
        UpdatePlatformLevelText();
        // All platforms refresh, not just the raised one, as they share the gold that may have
        // paid for this level.
        foreach (Platform platform in Game.mapController.allPlatforms)
            platform.SetInfor();

        ShowDamageBonus();
    }

    private void ResetScrollView() => scrollRect.NormalizedPosition = 1;

    private void ShowGold() => coin.Text = FormatNumber.FormatNumberInt(Profile.gold);

    /// <summary>
    /// Levels count from 0 inside and from 1 on screen, so idUpgrade 0 reads "Lv 1".
    /// </summary>
    private void UpdatePlatformLevelText() => platformLv.Text = $"Lv {Platform.idUpgrade + 1}";

    private void UpdateUpgradeButton()
    {
        if (!GameManager.IsPresent)
            return;

        // OnUpgrade charges from this stored row, so it has to be renewed after each level gained.
        data = NextLevel;
        tPriceUpgrade.Text = data is null ? FormatNumber.NoFurtherLevel : FormatNumber.FormatNumberInt(data.price);
        canUpgrade = data is not null && Profile.gold >= data.price;
        btnUpgrade.Interactable = canUpgrade;
        btnUpgradeReward.Interactable = data is not null;
    }

    private void UpdateCells(SoldierType assigned)
    {
        foreach (SoldierItem item in items)
        {
            // The kind's enum value is the index of its row, so the soldier table must keep the
            // order of SoldierType.
            Rawsoldier row = Soldiers[(int)item.type];
            bool isUnlocked = Profile.curCity >= row.unlock;
            bool owned = Platform.ownedSoldiers.Contains(item.type);
            // In city 2 a kind with unlock 3 stays locked and cannot be bought, however much gold
            // there is.
            item.SetState(isUnlocked, owned, item.type == assigned, canBuy: isUnlocked && !owned && Profile.gold >= row.price);
            item.SetInfor();
        }
    }

    private void ShowStats(SoldierType type)
    {
        dataSoldier = Soldiers[(int)type];
        tRealoadTime.Text = dataSoldier.reloadtime.ToString();
        tAtkSpeed.Text = dataSoldier.speed.ToString();
        tIntro.Text = dataSoldier.detail;
        ShowDamageBonus();
    }

    private void ShowDamageBonus()
    {
        int attack = dataSoldier.atk;
        // Shows the damage now and at the next level: attack 10 with bonuses 0.2 and 0.5 reads 12
        // > 15. At the last level both numbers are the same, and without a platform level the
        // plain attack is shown.
        tDamage.Text = currentPlatform?.data is { } level
            ? $"{DamageAt(level)} > <color=green>{DamageAt(NextLevel ?? level)}</color>"
            : attack.ToString();

        // The bonus is a fraction of the attack. MathF.Round takes exact halves to the even
        // number, so attack 10 with bonus 0.25 gives 12.5 and shows 12.
        int DamageAt(RawUpgradePlatform row) => (int)MathF.Round(attack + attack * row.bonusAtk);
    }
}
