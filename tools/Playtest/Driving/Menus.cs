using Hollowgate.Engine.UI;
using Hollowgate.StandIns;

namespace Hollowgate.Playtest.Driving;

/// <summary>
/// The ways through the screens, by touch. Each step taps until it sees that it has worked, because an ad break can come
/// between any two taps.
/// </summary>
internal sealed class Menus(GameRun run)
{
    /// <summary>Long enough for a panel to come or go, and for the camera to arrive.</summary>
    private const float GlanceSeconds = 0.6f;

    private const float ScrollSeconds = 0.3f;

    private readonly Hand hand = new(run);

    private static UIMainManager Panels => Sight.Panels;

    private static ShopSoldierPanel Shop => Panels.shopSoldierPanel;

    private static bool CanPlay => Sight.ButtonFor(Panels.homePanel.Play) is not null;

    private static bool IsPopupUp =>
        Panels.bonusRewardPanel.IsVisible() || Panels.ratingPanel.IsVisible() || Panels.newSoldierPanel.IsVisible();

    private bool IsInterrupted => run.Application.Takeover is not null || (Sight.IsGameLoaded && IsPopupUp);

    /// <summary>Sits through the loading screen.</summary>
    public void WaitForHome() => Reach("the home screen", () => Sight.IsGameLoaded && CanPlay, () => { });

    /// <summary>Sits through an ad and claims the break's gift, closes the rating prompt, and welcomes new soldiers.</summary>
    public void GetPastPopups() => run.Until("a popup to close", () => !IsInterrupted, AnswerPopup);

    /// <summary>Leaves a full-screen ad, if one is up and has run to its end.</summary>
    public bool TryFinishAd() => run.Application.Takeover is FullScreenShow ad
        && hand.TryTap(ad.Root.GetAllInChildren<Button>().Find(button => button.Owner.Name == "Continue"));

    /// <summary>Starts the next wave from the home screen, whichever its tab.</summary>
    public void Play()
    {
        ChooseTab(HomeSelectType.Home);
        Reach("the wave to start", () => Sight.IsWaveRunning, () => hand.TryTap(Panels.homePanel.Play), glance: 0);
    }

    /// <summary>Waits for the screen that follows a wave, and tells whether it is the winner's.</summary>
    public bool WaitForResult()
    {
        Reach("a result screen", () => Panels.winPanel.IsVisible() || Panels.losePanel.IsVisible(), () => { });
        return Panels.winPanel.IsVisible();
    }

    public void LeaveResultForHome() => Reach(
        "the home screen", () => CanPlay, () => _ = hand.TryTap(Panels.winPanel.OnHome) || hand.TryTap(Panels.losePanel.OnHome));

    public void LeaveResultForWave() => Reach(
        "the wave to start",
        () => Sight.IsWaveRunning,
        () => _ = hand.TryTap(Panels.winPanel.OnNext) || hand.TryTap(Panels.losePanel.OnRetry),
        glance: 0);

    /// <summary>Closes the shop first, if it is open.</summary>
    public void ChooseTab(HomeSelectType type)
    {
        Reach("the shop to close", () => !Shop.IsVisible(), () => hand.TryTap(Shop.Close));
        HomeSelectItem tab = Panels.homePanel.Owner.GetAllInChildren<HomeSelectItem>().Single(item => item.type == type);
        Reach($"the {type} tab", () => tab.text.IsSwitchedOn, () => hand.TryTap(tab.OnClick));
    }

    public void OpenShop(Platform platform)
    {
        if (IsOpen())
            return;

        ChooseTab(HomeSelectType.Upgrade);
        Reach($"the shop of platform {platform.id + 1}", IsOpen, () => hand.TapField(platform));

        bool IsOpen() => Shop.IsVisible() && Shop.currentPlatform == platform;
    }

    public void BuySlot(BuySlot slot)
    {
        ChooseTab(HomeSelectType.Upgrade);
        Reach($"platform {slot.id + 1}", () => slot.unlocked, () => hand.TapField(slot));
    }

    public void UpgradeBarrier()
    {
        ChooseTab(HomeSelectType.Upgrade);
        int level = Sight.Profile.levelBarrier;
        Reach("a stronger barrier", () => Sight.Profile.levelBarrier > level, () => hand.TryTap(Panels.homePanel.btnUpgrade));
    }

    public void UpgradePlatform(Platform platform)
    {
        OpenShop(platform);
        int level = platform.idUpgrade;
        Reach("the platform's next level", () => platform.idUpgrade > level, () => hand.TryTap(Shop.btnUpgrade));
    }

    /// <summary>Buys a kind that the platform does not own yet, scrolling the list to it.</summary>
    public void BuySoldier(Platform platform, SoldierType kind)
    {
        OpenShop(platform);
        Button buy = Shop.items.Single(item => item.type == kind).Buy;
        Reach($"a {kind}", () => platform.soldier?.type == kind, () =>
        {
            if (!hand.TryTap(buy))
                ScrollTowards(buy, Shop.scrollRect);
        });
    }

    private void ScrollTowards(InterfaceComponent control, ScrollView list)
    {
        Rect view = list.RectTransform.ScreenRect;
        float way = MathF.Sign(view.Center.Y - control.RectTransform.ScreenRect.Center.Y);
        hand.Drag(view.Center, view.Center + new Vector2(0, way * view.Height / 3), ScrollSeconds);
    }

    private void Reach(string goal, Func<bool> isReached, Action attempt, float glance = GlanceSeconds)
    {
        run.Until(goal, isReached, () =>
        {
            GetPastPopups();
            if (isReached())
                return;

            attempt();
            run.Wait(glance);
        });
    }

    private void AnswerPopup()
    {
        if (run.Application.Takeover is not null)
            TryFinishAd();
        else if (!hand.TryTap(Panels.bonusRewardPanel.claim) && !hand.TryTap(Panels.ratingPanel.Close))
            hand.TryTap(Panels.newSoldierPanel.OnClaim);

        run.Wait(GlanceSeconds);
    }
}
