using Hollowgate.Engine.UI;

namespace Hollowgate.Playtest.Driving;

/// <summary>What a person in front of the window can see, and where on the screen it is. It never changes the game.</summary>
internal static class Sight
{
    public static bool IsGameLoaded => Scenes.ActiveIndex == LoadingScene.GameSceneIndex;

    public static UIMainManager Panels => UIMainManager.Instance;

    public static MapController Field => GameController.Instance.mapController;

    public static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    public static bool IsWaveRunning => GameController.Instance.gameState == GameState.InGame;

    /// <summary>Whether a wave is running with no dialog or ad over it.</summary>
    public static bool IsFieldOpen => IsGameLoaded && IsWaveRunning && ButtonFor(Panels.coinPanel.ShowSetting) is not null;

    /// <summary>The gold that the running wave has dropped, or that the result screen is about to pay.</summary>
    public static int WaveGold => GameController.Instance.totalCoinInWave;

    /// <summary>How full the barrier's bar is, from 0 to 1.</summary>
    public static float BarrierShare => (float)Field.barrier.currentHealth / Field.barrier.maxHealth;

    /// <summary>The platforms that have been bought.</summary>
    public static IEnumerable<Platform> Platforms => Field.allPlatforms.Where(platform => platform.Owner.IsSwitchedOn);

    /// <summary>The soldiers that stand on their platforms with something to shoot.</summary>
    public static IEnumerable<Soldier> LoadedSoldiers => Platforms
        .Select(platform => platform.soldier)
        .OfType<Soldier>()
        .Where(soldier => soldier is { currentState: SoldierChargingState, currentAmmo: > 0 });

    /// <summary>The living zombies that have walked out from under the bars at the top of the screen.</summary>
    public static IEnumerable<Zombie> Zombies
    {
        get
        {
            float top = Panels.inGamePanel.fill.RectTransform.ScreenRect.Min.Y;
            return GameController.Instance.spawnZombie.allZombie.Where(zombie => OnScreen(zombie.Transform.Position).Y < top);
        }
    }

    public static Vector2 OnScreen(Vector3 position) => Camera.Main!.WorldToScreen(position).AsVector2();

    /// <summary>Where a tap reaches a control; nowhere while it is hidden, covered or greyed out.</summary>
    public static Vector2? TapPoint(Component control) => Application.Current.Interface.FindTapPoint(control.Owner);

    /// <summary>A button that is bound to this method of a screen and can be tapped right now.</summary>
    public static Button? ButtonFor(Action method) => ((Component)method.Target!).Owner.GetAllInChildren<Button>()
        .Find(button => button.Clicked.Bound.Contains(method) && TapPoint(button) is not null);
}
