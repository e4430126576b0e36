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

    /// <summary>
    /// Saves a gift or a booster at once, unless a result screen still holds its wave's gold. In the middle of a wave the
    /// profile also holds the boosters used or bought in it and the gold spent on them, and the save keeps those too, as any
    /// later save would; the wave's result reaches the profile when it ends, and its gold when the result screen is left.
    /// </summary>
    protected static void SaveUnlessAResultIsUnpaid() => GameManager.Instance.SaveUnlessAResultIsUnpaid();

    protected static void ReturnHome()
    {
        Panels.homePanel.Open();
        EventManager.Instance.Raise(new OnHomeEvent());
    }
}
