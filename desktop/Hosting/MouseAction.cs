namespace Hollowgate.Desktop.Hosting;

/// <summary>The kinds of <see cref="MouseEvent"/>. Only the left button presses and releases.</summary>
internal enum MouseAction
{
    Move,
    Press,
    Release,
    Wheel,
    Leave,
}
