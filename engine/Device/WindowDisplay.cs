namespace Hollowgate.Engine;

/// <summary>On a desktop the game's display is its window.</summary>
internal sealed class WindowDisplay : IDisplay
{
    public Vector2 PixelSize => Screen.Size;

    public Vector2 Dpi => new(Screen.Dpi);

    public float TextScale => 1;
}
