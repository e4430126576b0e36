/*
 * Holds the panels of the game scene and answers whether one of them stands in the way of an ad
 * break or of the rating prompt. Both questions share a list of nine dialogs and add panels of
 * their own to it. The offline notice is in that list, so both answers are true while OnUpdate
 * keeps it visible.
 */
using Lumora.UI;

namespace Orvane;

/// <summary>The registry of the game scene's panels. It also shows the offline notice while there is no network.</summary>
public sealed class UIMainManager : UIManagerSingleton<UIMainManager>
{
    public HomePanel homePanel = null!;
    public ShopSoldierPanel shopSoldierPanel = null!;
    public LosePanel losePanel = null!;
    public WinPanel winPanel = null!;
    public IngamePanel inGamePanel = null!;
    public BonusRewardPanel bonusRewardPanel = null!;
    public RemoveForceAdsPanel removeForceAdsPanel = null!;
    public ZombieIndexPanel zombieIndexPanel = null!;
    public FreezeBoosterPanel freezeBoosterPanel = null!;
    public ZomSettingPanel zomSettingPanel = null!;
    public ZomNoInternetPanel zomNoInternetPanel = null!;
    public NewSoldierPanel newSoldierPanel = null!;
    public CoinPanel coinPanel = null!;
    public HealBoosterPanel healBoosterPanel = null!;
    public RatingPanel ratingPanel = null!;

    /// <summary>
    /// The bonus reward and remove-ads panels do not count here: with only bonusRewardPanel visible
    /// this is false, while the rating check is true.
    /// </summary>
    public bool IsAnyOtherUIPanelActiveForAdBreak() => AnyVisible(ratingPanel) || IsAnyDialogVisible();

    public bool IsAnyOtherUIPanelActiveForRating() => AnyVisible(bonusRewardPanel, removeForceAdsPanel) || IsAnyDialogVisible();

    /// <summary>The registry itself has nothing to refresh.</summary>
    public void SetInfo()
    {
    }

    protected override void OnUpdate()
    {
        // Runs on every update and not only on a change, so the notice gets the same call again
        // and again.
        if (Network.IsReachable)
            zomNoInternetPanel.SetHide();
        else
            zomNoInternetPanel.SetShow();
    }

    private static bool AnyVisible(params ReadOnlySpan<BaseUI?> panels)
    {
        foreach (BaseUI? panel in panels)
        {
            // An unset panel counts as not visible.
            if (panel is not null && panel.IsVisible())
                return true;
        }

        return false;
    }

    private bool IsAnyDialogVisible() => AnyVisible(
        freezeBoosterPanel, zombieIndexPanel, zomSettingPanel, zomNoInternetPanel, newSoldierPanel,
        healBoosterPanel, winPanel, losePanel, shopSoldierPanel);
}
