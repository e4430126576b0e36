namespace Orvane;

/// <summary>Whether a wave is running.</summary>
public enum GameState : byte
{
    PreGame = 0,
    InGame = 1,
}
