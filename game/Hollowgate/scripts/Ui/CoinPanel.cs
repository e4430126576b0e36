/*
 * Keeps the gold and booster labels in step with the profile and turns a tap on a booster button
 * into a dialog or an immediate use. UseOrOffer takes one from stock and calls the dialog's Use,
 * which comes back here to UseFreezeBooster or UseHealBooster. A purchase made during a wave
 * reaches the same two methods without passing through the stock, so they start the effect and
 * leave the stock count alone.
 */
namespace Orvane;

/// <summary>The bar at the top of the screen: gold, the two boosters, the pause button and the zombie index.</summary>
public sealed class CoinPanel : Component
{
    public Label coin = null!;
    public SceneObject showIndex = null!;
    public Label slow = null!;
    public Label heal = null!;

    private int slowBoosterStack;
    private int healBoosterStack;

    private static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    private static UIMainManager Panels => UIMainManager.Instance;

    private static MapController Map => GameController.Instance.mapController;

    public void FreezeBooster() => UseOrOffer(Panels.freezeBoosterPanel, Profile.freezeBooster);

    public void HealBooster() => UseOrOffer(Panels.healBoosterPanel, Profile.healBooster);

    public void UseFreezeBooster()
    {
        // Redrawn before the early return, so that the label is right even when no new slowdown
        // starts.
        UpdateBoosterStack();
        if (Map.isFreezeBoosterRunning)
            return;

        // The row is the one the dialog's SetInfo loaded, so that must have run first. Speed is
        // taken as a percentage: 30 gives 1 - 0.3 = 0.7.
        RawBooster row = Panels.freezeBoosterPanel.data;
        StartRoutine(Map.PlaySlowVFX());
        EventManager.Instance.Raise(new FreezeBoosterEvent(row.Duration, 1 - row.Speed / 100f));
    }

    public void UseHealBooster()
    {
        Map.barrier.Heal(Panels.healBoosterPanel.data.HP);
        UpdateBoosterStack();
    }

    public void UpdateBoosterStack()
    {
        // Profile is reached through the manager, so without one the labels stay as they are.
        if (!GameManager.IsPresent)
            return;

        slowBoosterStack = Profile.freezeBooster;
        healBoosterStack = Profile.healBooster;
        slow.Text = StockText(slowBoosterStack);
        heal.Text = StockText(healBoosterStack);
    }

    public void ShowSetting() => Panels.zomSettingPanel.Open();

    public void ShowZombieIndex() => Panels.zombieIndexPanel.Open();

    protected override void OnEnable()
    {
        EventManager.Instance.AddListener<GoldEvent>(CoinCallBack);
        UpdateBoosterStack();
    }

    protected override void OnDisable() => EventManager.Instance.RemoveListener<GoldEvent>(CoinCallBack);

    protected override void OnStart()
    {
        coin.Text = Profile.gold.ToString();
        UpdateBoosterStack();
    }

    /// <summary>
    /// An empty stock shows "+" because a tap then opens the offer.
    /// </summary>
    private static string StockText(int stock) => stock == 0 ? "+" : stock.ToString();

    private static void UseOrOffer(BoosterPanel dialog, int stock)
    {
        // Before a wave the dialog opens even with boosters in stock. Later, a booster that would
        // do nothing is neither used nor taken.
        if (GameController.Instance.gameState == GameState.PreGame || stock == 0)
        {
            dialog.Open();
        }
        else if (dialog.CanUse)
        {
            // The stock drops before Use, whose redraw then shows the new count.
            Profile.ChangeBoosterStack(dialog.type, -1);
            dialog.Use();
        }
    }

    private void CoinCallBack(GoldEvent e)
    {
        coin.Text = FormatNumber.FormatNumberInt(Profile.gold);
        UpdateBoosterStack();
    }
}
