/*
 * Checks how mouse events become touches, clicks and interface hits, also across pauses and
 * takeovers. Events are queued on the input system or sent through the app's helpers, and stepping
 * the app hands them to the game. The watcher is a component of that game and notes the first
 * touch of each frame that has one, so its lists show phases in the order the game saw them.
 */
using Hollowgate.Engine.UI;
using static Hollowgate.Engine.TouchPhase;
using static Hollowgate.Tests.Support.InterfaceFixture;

namespace Hollowgate.Tests.EngineTests;

public sealed class InputTests : IDisposable
{
    private static readonly Vector2 Corner = new(10, 10);

    private readonly TestApp app = new();
    private readonly Watcher game;

    public InputTests()
    {
        game = app.Add(new Watcher());
        // Brings the watcher into play before any input, so that the first touch is not missed.
        app.Step();
    }

    /// <summary>
    /// Events sent straight through here wait for the next step, so a test can put several into one
    /// frame.
    /// </summary>
    private InputSystem Mouse => app.Application.Input;

    private IEnumerable<TouchPhase> Phases => game.Touches.Select(touch => touch.Phase);

    public void Dispose() => app.Dispose();

    [Fact]
    public void ADoubleClickInsideOneFrameGivesTwoWholeTouches()
    {
        int clicks = 0;
        NewCanvas().AddBox().AddButton(() => clicks++);
        for (int i = 0; i < 2; i++)
        {
            Mouse.Press(Middle);
            Mouse.Release(Middle);
        }

        // The two clicks need four frames, as the game sees one phase a frame. The rest show that
        // nothing follows.
        app.Step(6);

        Assert.Equal([Began, Ended, Began, Ended], Phases);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void ADragInsideOneFrameBeginsAtThePressAndMovesToTheReleaseBeforeItEnds()
    {
        float travelled = 0;
        Input.FingerUpdated += touch => travelled += touch.Delta.X;
        // A move before the press must not add to the distance, which counts from the corner.
        Mouse.Move(Middle);
        Mouse.Press(Corner);
        Mouse.Move(new Vector2(50, 10));
        // Leaving the window while the button is held must not end the touch.
        Mouse.Leave();
        Mouse.Release(new Vector2(160, 10));

        app.Step(5);

        Assert.Equal([(Began, 10), (Moved, 160), (Ended, 160)], game.Touches.Select(touch => (touch.Phase, touch.Position.X)));
        // From 10 to 160. The stop at 50 merges into the one move, and its share of the way must
        // not be lost.
        Assert.Equal(150, travelled);
    }

    [Fact]
    public void PointerOverInterfaceIsRightInTheFirstFrameOfATouch()
    {
        NewCanvas().AddBox().Add<Image>();

        app.Tap(Middle);
        app.Tap(Corner);

        // Each tap shows the game two frames, the beginning and the end, and the answer must be
        // right in both.
        Assert.Equal([true, true, false, false], game.OverInterface);
    }

    [Fact]
    public void APauseCancelsTheHeldTouchWithoutAClickAndTheClickThatResumesStillCounts()
    {
        int clicks = 0;
        NewCanvas().AddBox().AddButton(() => clicks++);
        app.Press(Middle);
        app.Step();

        app.Application.SetPaused(true);
        // The release comes during the pause, when the touch has already been cancelled, so it
        // must not count as a click.
        Mouse.Release(Middle);
        app.Application.SetPaused(false);
        app.Step(2);
        Assert.Equal(0, clicks);

        // A pause with nothing held leaves no cancelled touch behind and does not swallow the next
        // tap.
        app.Application.SetPaused(true);
        app.Application.SetPaused(false);
        app.Tap(Middle);
        Assert.Equal([Began, Stationary, Cancelled, Began, Ended], Phases);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void ATakeoverGetsThePointerAloneAndTheGameHearsOnlyThatItsTouchWasCancelled()
    {
        int gameClicks = 0;
        int fingerUpdates = 0;
        // The high order puts this button above the cover, so that order alone would let it take
        // the click.
        NewCanvas(order: 99).AddBox().AddButton(() => gameClicks++);
        var cover = new Cover(NewCanvas());
        Button close = cover.Root.AddBox(y: 500).AddButton(() => app.Application.Takeover = null);
        app.Press(Middle);
        // Subscribed after the press, so the count covers just what happens from the takeover on.
        Input.FingerUpdated += _ => fingerUpdates++;

        app.Application.Takeover = cover;
        app.Release(Middle);
        app.Tap(Middle);
        Assert.Equal(0, fingerUpdates);
        app.Tap(close);
        // Lets the game run again after the cover has closed, so that a stray end or click would
        // reach the watcher.
        app.Step(2);

        Assert.Null(app.Application.Takeover);
        Assert.Equal(0, gameClicks);
        Assert.Equal([Began, Cancelled], Phases);
    }

    [Fact]
    public void ATouchThatBeganBehindATakeoverNeverReachesTheGame()
    {
        app.Application.Takeover = new Cover(NewCanvas());
        app.Press(Corner);

        app.Application.Takeover = null;
        // The finger is still down when the cover goes, so the game must ignore the rest of the
        // touch, moves as well as release.
        app.Slide(Corner, Middle);
        app.Release(Middle);

        Assert.Empty(game.Touches);
    }

    private sealed class Watcher : Component
    {
        public List<Touch> Touches { get; } = [];

        public List<bool> OverInterface { get; } = [];

        protected override void OnUpdate()
        {
            // Frames without a touch leave no entry, so the two lists keep the same length and
            // match by index.
            if (Input.TouchCount == 0)
                return;

            Touches.Add(Input.GetTouch(0));
            OverInterface.Add(Input.IsPointerOverInterface(Touches[^1].FingerId));
        }
    }
}
