using Hollowgate.Content;
using Hollowgate.Engine.UI;
using Hollowgate.StandIns;
using Orvane;

namespace Hollowgate.Tests.Support;

/// <summary>The real game, with its real scenes and services, started from stored preferences and run to the home screen.</summary>
public class TestGame : TestApp
{
    /// <summary>Long enough for a panel to come or go, and for the camera to arrive.</summary>
    private const float SettlingSeconds = 0.7f;

    /// <param name="stored">Keys of the preference store, each with a whole number or a text.</param>
    public TestGame(params (string Key, object Value)[] stored)
        : base(settings => WithPreferences(GameSetup.CreateApplication(settings), stored)) => RunToHome();

    public PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    public GameController Match => GameController.Instance;

    public UIMainManager Panels => UIMainManager.Instance;

    public static Vector2 PixelOf(Vector3 point) => Camera.Main!.WorldToScreen(point).AsVector2();

    /// <summary>Starts the game again on the same folder, after a proper quit or as if it had been killed.</summary>
    public void Restart(bool killed = false)
    {
        if (!killed)
            Application.Quit();

        Launch(GameSetup.CreateApplication);
        RunToHome();
    }

    public void Settle() => Run(SettlingSeconds);

    /// <summary>The button that the scene has bound to this method.</summary>
    public Button ButtonFor(Action method) => Scenes.FindAll<Button>(includeInactive: true)
        .Where(button => button.Clicked.Bound.Contains(method))
        .OrderByDescending(button => CanTap(button.Owner))
        .First();

    /// <summary>Taps the button that is bound to this method, and lets the screens settle.</summary>
    public void TapButton(Action method) => TapButton(ButtonFor(method));

    public void TapButton(Button button)
    {
        Tap(button);
        Settle();
    }

    /// <summary>Clicks twice on the spot where a button is now, and lets the screens settle.</summary>
    public void DoubleClick(Action method, float gapSeconds = 0) =>
        DoubleClick(Application.Interface.FindTapPoint(ButtonFor(method).Owner)!.Value, gapSeconds);

    public void DoubleClick(Vector2 point, float gapSeconds)
    {
        Application.Input.Press(point);
        Application.Input.Release(point);
        Run(gapSeconds);
        Tap(point);
        Settle();
    }

    public void Play() => Tap(ButtonFor(Panels.homePanel.Play));

    public void ChooseTab(HomeSelectType tab) => TapButton(Scenes.FindAll<HomeSelectItem>().Single(item => item.type == tab).OnClick);

    /// <summary>Taps the field where a thing stands.</summary>
    public void TapField(Component thing)
    {
        Tap(PixelOf(thing.Transform.Position));
        Settle();
    }

    /// <summary>Opens the shop of the first platform.</summary>
    public ShopSoldierPanel OpenShop()
    {
        ChooseTab(HomeSelectType.Upgrade);
        TapField(Match.allPlatforms[0]);
        return Panels.shopSoldierPanel;
    }

    /// <summary>Sits through the full-screen ad that is up, and closes it.</summary>
    public void WatchAd()
    {
        var ad = Assert.IsType<FullScreenShow>(Application.Takeover);
        RunUntil(() => ad.Countdown.IsOver);
        ad.Close();
        RunUntil(() => Application.Takeover != ad, limitSeconds: 1);
        Settle();
    }

    /// <summary>Ends the running wave without a fight, for tests of what follows it, and waits for its result screen.</summary>
    public void EndWave(bool won)
    {
        if (!won)
            Match.mapController.barrier.TakeDamage(int.MaxValue);

        RunUntil(
            () =>
            {
                Match.spawnZombie.allZombie.LastOrDefault()?.TakeDamage(int.MaxValue);
                return won ? Panels.winPanel.IsVisible() : Panels.losePanel.IsVisible();
            },
            limitSeconds: 150);
        Settle();
    }

    private static Application WithPreferences(Application application, (string Key, object Value)[] stored)
    {
        foreach ((string key, object value) in stored)
        {
            if (value is int number)
                Preferences.SetInt(key, number);
            else
                Preferences.SetText(key, (string)value);
        }

        Preferences.Flush();
        return application;
    }

    private void RunToHome()
    {
        RunUntil(() => Scenes.ActiveIndex == LoadingScene.GameSceneIndex, limitSeconds: 15);
        Run(2 * SettlingSeconds);
    }
}
