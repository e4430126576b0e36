namespace Hollowgate.Engine;

/// <summary>
/// Turns what a host reports of the mouse into one touch. Reports are queued and a frame takes only as many as one phase
/// can stand for, so that no click is lost however short it is. Positions are screen pixels.
/// </summary>
public sealed class InputSystem
{
    private const int MouseFinger = 0;

    private readonly List<Report> reports = [];
    private float wheelToCome;
    private bool mustCancel;

    /// <summary>The touch that the game last saw held, for as long as it has not seen it end.</summary>
    private Touch? heldInGame;

    internal event Action<Touch>? FingerUpdated;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Leave,
    }

    /// <summary>Where the pointer is, pressed or not; none while it is outside the window.</summary>
    internal Vector2? Pointer { get; private set; }

    /// <summary>This frame's touch, whoever it is for.</summary>
    internal Touch? Touch { get; private set; }

    internal Touch? GameTouch { get; private set; }

    /// <summary>The notches that the wheel was turned by in this frame.</summary>
    internal float WheelTurn { get; private set; }

    public void Press(Vector2 position) => reports.Add(new Report(Kind.Press, position));

    /// <summary>Moves the finger or, while nothing is pressed, hovers.</summary>
    public void Move(Vector2 position)
    {
        if (reports is [.., { Kind: Kind.Move }])
            reports.RemoveAt(reports.Count - 1);

        reports.Add(new Report(Kind.Move, position));
    }

    public void Release(Vector2 position)
    {
        Move(position);
        reports.Add(new Report(Kind.Release, position));
    }

    /// <summary>Turns the wheel; away from the user is positive.</summary>
    public void Wheel(float notches) => wheelToCome += notches;

    /// <summary>The pointer has left the window. A held touch goes on.</summary>
    public void Leave()
    {
        if (reports is not [.., { Kind: Kind.Leave }])
            reports.Add(new Report(Kind.Leave, default));
    }

    /// <summary>Drops what has been reported and cancels a held touch in the next frame that runs.</summary>
    internal void Interrupt()
    {
        reports.Clear();
        wheelToCome = 0;
        mustCancel = true;
    }

    internal void BeginFrame(bool gameRuns)
    {
        // A new touch waits for a frame while the game is still to be told that its last one was cancelled.
        bool owesCancel = mustCancel && heldInGame is not null;
        Touch = Touch is { IsHeld: true } held ? Continue(held) : owesCancel ? null : Begin();
        (WheelTurn, wheelToCome) = (wheelToCome, 0);
        GameTouch = gameRuns ? ShowToGame() : null;
        mustCancel = false;
    }

    internal void RaiseFingerUpdates()
    {
        try
        {
            if (GameTouch is { } touch)
                FingerUpdated?.Invoke(touch);
        }
        catch (Exception error)
        {
            Errors.Report(error);
        }
    }

    private Touch? Begin()
    {
        while (reports is [var report, ..])
        {
            reports.RemoveAt(0);
            Pointer = report.Kind == Kind.Leave ? null : report.Position;
            if (report.Kind == Kind.Press)
                return new Touch(MouseFinger, TouchPhase.Began, report.Position, Vector2.Zero);
        }

        return null;
    }

    private Touch Continue(Touch held)
    {
        if (mustCancel)
            return Cancelled(held);

        Vector2 position = held.Position;
        while (reports is [{ Kind: Kind.Move or Kind.Leave } report, ..])
        {
            reports.RemoveAt(0);
            if (report.Kind == Kind.Move)
                position = report.Position;
        }

        // The last move gets a frame of its own, so that whatever is dragged reaches the place where it is let go.
        Pointer = position;
        if (position != held.Position)
            return new Touch(MouseFinger, TouchPhase.Moved, position, position - held.Position);

        // A second press means that the host missed the release; the press stays queued and begins the next touch.
        TouchPhase phase = reports.Count == 0 ? TouchPhase.Stationary : TouchPhase.Ended;
        if (reports is [{ Kind: Kind.Release }, ..])
            reports.RemoveAt(0);

        return new Touch(MouseFinger, phase, position, Vector2.Zero);
    }

    /// <summary>The game sees the end of every touch that it saw begin, even after a takeover, and of no other.</summary>
    private Touch? ShowToGame()
    {
        Touch? shown = heldInGame is { } held
            ? mustCancel ? Cancelled(held) : Touch
            : Touch is { Phase: TouchPhase.Began } ? Touch : null;
        heldInGame = shown is { IsHeld: true } ? shown : null;
        return shown;
    }

    private static Touch Cancelled(Touch touch) => touch with { Phase = TouchPhase.Cancelled, Delta = Vector2.Zero };

    private readonly record struct Report(Kind Kind, Vector2 Position);
}
