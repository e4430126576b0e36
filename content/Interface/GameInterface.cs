using Hollowgate.Engine.UI;
using Orvane;

namespace Hollowgate.Content.Interface;

/// <summary>Every screen of the game scene, under the registry through which the game reaches them.</summary>
public static class GameInterface
{
    /// <param name="shopPreview">What the camera that looks at the shop's soldier model sees.</param>
    public static SceneObject Build(Picture shopPreview)
    {
        var root = new SceneObject("Interface", Place.Fill());
        root.Add<Canvas>();
        root.Add(new UIMainManager
        {
            background = root.AddDimming(),
            homePanel = HomeScreen.Build(root),
            inGamePanel = WaveBar.Build(root),
            coinPanel = CoinBar.Build(root),
            shopSoldierPanel = ShopScreen.Build(root, shopPreview),
            zombieIndexPanel = ZombieIndexScreen.Build(root),
            healBoosterPanel = BoosterDialogs.BuildHeal(root),
            freezeBoosterPanel = BoosterDialogs.BuildFreeze(root),
            winPanel = ResultScreens.BuildWin(root),
            losePanel = ResultScreens.BuildLose(root),
            newSoldierPanel = NewSoldiersScreen.Build(root),
            ratingPanel = RatingPrompts.Build(root),
            zomSettingPanel = PauseScreen.Build(root),
            bonusRewardPanel = AdBreakScreen.Build(root),
            removeForceAdsPanel = RemoveAdsScreen.Build(root),
            zomNoInternetPanel = OfflineNotices.BuildForGame(root),
        });

        // These three work, but nothing in the game opens them.
        SettingsScreen.Build(root);
        RatingPrompts.BuildOlder(root);
        OfflineNotices.BuildSpare(root);

        root.AddChild("Particles").Add<UIParticleController>();
        return root;
    }
}
