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
    /// Saves a gift or a booster at once. In the middle of a wave the profile also holds the boosters used or bought in it and
    /// the gold spent on them, and the save keeps those too, as any later save would. On a result screen the save keeps the
    /// wave's result with its gold, as <see cref="GameManager.SaveWithUnpaidWaveGold"/> says.
    /// </summary>
    protected static void SaveWithUnpaidWaveGold() => GameManager.Instance.SaveWithUnpaidWaveGold();

    protected static void ReturnHome()
    {
        Panels.homePanel.Open();
        EventManager.Instance.Raise(new OnHomeEvent());
    }
}
