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
    /// Saves a gift or a booster at once, unless a result screen still holds its wave's gold. The wave's result is in the
    /// profile from the wave's end, and a save then would keep it without that gold; leaving the screen saves both, and
    /// so does a quit. Otherwise the profile holds no part of a running wave, so a save in the middle of one is safe.
    /// </summary>
    protected static void SaveUnlessAResultIsUnpaid()
    {
        if (!Panels.winPanel.HoldsWaveGold && !Panels.losePanel.HoldsWaveGold)
            Profile.Save();
    }

    protected static void ReturnHome()
    {
        Panels.homePanel.Open();
        EventManager.Instance.Raise(new OnHomeEvent());
    }
}
