using System.Diagnostics;
using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Sound;

namespace Hollowgate.Desktop.Hosting;

/// <summary>Runs an application in a window, in real time, with the mouse as its finger.</summary>
internal sealed class GameLoop : IDisposable
{
    private static readonly TimeSpan PausedNap = TimeSpan.FromMilliseconds(50);
    private static readonly TimeSpan ShortestNap = TimeSpan.FromMilliseconds(1);

    private readonly Application application;
    private readonly GameWindow window;
    private readonly Mouse mouse;
    private readonly Action draw;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private readonly PresenceWatch presenceWatch = new();
    private Speaker? speaker;
    private Presence presence;
    private TimeSpan launchedAt;
    private TimeSpan lastFrameAt;
    private TimeSpan nextFrameAt;
    private PixelRect drawnArea;

    public GameLoop(Application application, GameWindow window)
    {
        this.application = application;
        this.window = window;
        mouse = new Mouse(exposed: () => drawnArea = default);
        window.Polled += mouse.Sample;
        draw = Draw;
    }

    /// <summary>Starts the application and runs it until the window is closed or a signal asks it to end.</summary>
    public void Run(QuitSignals signals, SvgPicture icon)
    {
        Screen.Size = Letterbox.Fit(window.Area.Width, window.Area.Height).Size;
        Screen.Dpi = window.Dpi;
        application.Start();
        application.RunFrame(0, draw);
        window.ShowWaitingFrame();

        // These can wait until the player has something to look at.
        window.SetIcon(icon);
        speaker = Speaker.TryOpen();
        launchedAt = lastFrameAt = clock.Elapsed;

        // Only the loop asks after a signal; until here one ends the process, whose files still hold all there is to keep.
        signals.Heed();
        while (!window.IsClosing && !signals.Received)
        {
            window.Poll();
            FollowFocus();
            ForwardMouse();
            if (presence != Presence.Awaited)
                RunFrame();

            if (presence == Presence.Here)
                WaitForNextFrame();
            else
                Rest();
        }
    }

    public void Dispose() => speaker?.Dispose();

    private void FollowFocus()
    {
        Presence observed = presenceWatch.Observe(window.HasPlayer, clock.Elapsed - launchedAt);
        if (observed == presence)
            return;

        presence = observed;
        application.SetPaused(presence == Presence.Away);
        speaker?.SetPaused(presence != Presence.Here);
    }

    private void ForwardMouse()
    {
        PixelRect area = window.Area;
        PixelRect viewport = Letterbox.Fit(area.Width, area.Height);
        Screen.Size = viewport.Size;
        InputSystem input = application.Input;
        while (mouse.TryTake(out MouseEvent happened))
        {
            if (presence != Presence.Here)
                continue;

            Vector2 point = Letterbox.ToViewport(happened.Position, area.Height, viewport);
            switch (happened.Action)
            {
                case MouseAction.Move: input.Move(point); break;
                case MouseAction.Press: input.Press(point); break;
                case MouseAction.Release: input.Release(point); break;
                case MouseAction.Wheel: input.Wheel(happened.Notches); break;
                case MouseAction.Leave: input.Leave(); break;
            }
        }
    }

    private void RunFrame()
    {
        TimeSpan now = clock.Elapsed;
        window.VerticalSync = application.VerticalSync;
        application.RunFrame((float)(now - lastFrameAt).TotalSeconds, draw);
        lastFrameAt = now;
        speaker?.Update();
        mouse.ShowHand(application.Interface.IsOverControl);
    }

    private void Draw()
    {
        drawnArea = window.Area;
        window.Draw();
    }

    private void Rest()
    {
        if (drawnArea != window.Area)
            Draw();
        window.ShowWaitingFrame();
        Thread.Sleep(PausedNap);
    }

    /// <summary>
    /// Shows the frame just drawn at once if there is time to spare before the next. Otherwise it is shown during the next,
    /// once that frame's game has run while the last one's pixels were being filled.
    /// </summary>
    private void WaitForNextFrame()
    {
        if (application.TargetFrameRate <= 0)
            return;

        // A late frame moves the schedule on; it is not made up for with a burst of early ones.
        nextFrameAt += TimeSpan.FromSeconds(1.0 / application.TargetFrameRate);
        if (nextFrameAt < clock.Elapsed)
        {
            nextFrameAt = clock.Elapsed;
            return;
        }

        window.ShowWaitingFrame();

        while (nextFrameAt - clock.Elapsed is var left && left >= ShortestNap)
        {
            Thread.Sleep(mouse.NeedsFrequentPolls ? ShortestNap : left);
            window.Poll();
        }
    }
}
