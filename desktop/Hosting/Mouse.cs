using Raylib_cs;

namespace Hollowgate.Desktop.Hosting;

/// <summary>Queues what the mouse does: from the window's own events on X11, and elsewhere by comparing polls.</summary>
internal sealed class Mouse
{
    private readonly Queue<MouseEvent> events = new();
    private Vector2 lastPosition;
    private bool wasDown;
    private bool wasInside;
    private bool showsHand;

    /// <param name="exposed">Called when the window has lost its picture, on systems that do not keep it.</param>
    public Mouse(Action exposed) => NeedsFrequentPolls = !X11Events.TryListen(events, exposed);

    /// <summary>True where a click shorter than the time between two polls is lost.</summary>
    public bool NeedsFrequentPolls { get; }

    public bool TryTake(out MouseEvent mouseEvent) => events.TryDequeue(out mouseEvent);

    /// <summary>Call after each poll of the window.</summary>
    public void Sample()
    {
        if (!NeedsFrequentPolls)
            return;

        Vector2 position = Raylib.GetMousePosition() * Raylib.GetRenderHeight() / Math.Max(1, Raylib.GetScreenHeight());
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool isInside = Raylib.IsCursorOnScreen();
        float notches = Raylib.GetMouseWheelMoveV().Y;

        if (position != lastPosition)
            events.Enqueue(new MouseEvent(MouseAction.Move, position));
        if (isDown != wasDown)
            events.Enqueue(new MouseEvent(isDown ? MouseAction.Press : MouseAction.Release, position));
        if (notches != 0f)
            events.Enqueue(new MouseEvent(MouseAction.Wheel, position, notches));
        if (wasInside && !isInside)
            events.Enqueue(new MouseEvent(MouseAction.Leave));
        (lastPosition, wasDown, wasInside) = (position, isDown, isInside);
    }

    public void ShowHand(bool showsHand)
    {
        if (showsHand != this.showsHand)
            Raylib.SetMouseCursor(showsHand ? MouseCursor.PointingHand : MouseCursor.Default);
        this.showsHand = showsHand;
    }
}
