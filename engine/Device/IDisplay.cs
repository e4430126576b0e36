namespace Hollowgate.Engine;

/// <summary>The measures of the display that the game is shown on.</summary>
public interface IDisplay
{
    Vector2 PixelSize { get; }

    /// <summary>Pixels per inch, across and up.</summary>
    Vector2 Dpi { get; }

    /// <summary>How much larger than usual the player wants text.</summary>
    float TextScale { get; }
}
