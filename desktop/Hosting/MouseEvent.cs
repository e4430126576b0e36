namespace Hollowgate.Desktop.Hosting;

/// <summary>Something the mouse did, at a position in window pixels from the top left.</summary>
/// <param name="Notches">How far the wheel turned; away from the player is positive.</param>
internal readonly record struct MouseEvent(MouseAction Action, Vector2 Position = default, float Notches = 0f);
