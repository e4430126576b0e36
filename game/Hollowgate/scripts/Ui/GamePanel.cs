using Lumora.UI;

namespace Orvane;

/// <summary>A panel of the game scene, with short ways to what nearly all of them use.</summary>
public abstract class GamePanel : BaseUI
{
    protected static PlayerProfiles Profile => GameManager.Instance.PlayerProfile;

    protected static GameController Game => GameController.Instance;

    protected static UIMainManager Panels => UIMainManager.Instance;

    /// <summary>Starts the profile's current wave; the battlefield has answered when this returns.</summary>
    protected static void StartWave()
    {
        Game.gameState = GameState.InGame;
        EventManager.Instance.Raise(new PlayGameEvent());
    }

    protected static void ReturnHome()
    {
        Panels.homePanel.Open();
        EventManager.Instance.Raise(new OnHomeEvent());
    }
}
