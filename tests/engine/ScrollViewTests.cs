/*
 * Plays pointer and wheel input against a scrolling column and reads the result from the content's
 * offset and the list of clicked rows. The constructor builds the canvas anew for each test and
 * runs one frame before anything is measured. The content is 2000 high in a view of 600, so Offset
 * runs from 0 at the top, where NormalizedPosition is 1, to 1400 at the bottom, where it is 0.
 */
using Hollowgate.Engine.UI;
using static Hollowgate.Tests.Support.InterfaceFixture;

namespace Hollowgate.Tests.EngineTests;

/// <summary>A view 600 high onto ten buttons of 200, with a thumb along its right edge.</summary>
public sealed class ScrollViewTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<int> clicked = [];
    private readonly ScrollView view;
    private readonly Button[] rows;

    public ScrollViewTests()
    {
        SceneObject window = NewCanvas().AddBox(400, 600);
        SceneObject content = window.AddBox();
        content.Add(new ColumnLayout { FitToContent = true });
        rows = [.. Enumerable.Range(0, 10).Select(i => content.AddBox().AddButton(() => clicked.Add(i)))];
        SceneObject thumb = window.AddBox(40, 600, x: 180).AddChild(new SceneObject("Thumb", new RectTransform()));
        view = window.Add(new ScrollView { Content = content.Rectangle(), Thumb = thumb.Rectangle() });
        app.Step();
    }

    private float Offset => view.Content.AnchoredPosition.Y;

    public void Dispose() => app.Dispose();

    [Fact]
    public void ADragFromAButtonScrollsAndDoesNotClickButAShakyTapClicks()
    {
        // A move of (3, 4) is 5 long, too short to count as a drag, so it clicks row 1, which
        // spans 200 to 400 and lies under the middle.
        app.Drag(Middle, Middle + new Vector2(3, 4));
        Assert.Equal([1], clicked);
        Assert.Equal(0, Offset);

        // The pointer rests for 30 frames before release, so no fling adds to the distance. 100 on
        // the screen is 200 in canvas units.
        app.Drag(Middle, Middle + new Vector2(0, 100), restFrames: 30);
        app.Run(1);
        Assert.Equal([1], clicked);
        Assert.Equal(200, Offset, tolerance: 0.5);
    }

    [Fact]
    public void AFlingGlidesOnInAPausedGameAndStopsAtTheEnd()
    {
        Time.Scale = 0;

        app.Drag(Middle, Middle + new Vector2(0, 140), frames: 3, restFrames: 0);
        // The drag alone accounts for 280, twice its 140; anything above that is the glide already
        // begun.
        Assert.InRange(Offset, 280, 700);
        app.Run(3);

        Assert.Equal(0, view.NormalizedPosition);
        Assert.Equal(1400, Offset);
    }

    [Fact]
    public void TheWheelScrollsOnlyUnderThePointerAndItsNotchesAddUp()
    {
        float Turn(Vector2 at, params float[] notches)
        {
            // Starting each turn from the top makes the returned offsets comparable.
            view.NormalizedPosition = 1;
            app.Hover(at);
            foreach (float notch in notches)
            {
                app.Application.Input.Wheel(notch);
                app.Step(2);
            }

            app.Run(1);
            return Offset;
        }

        float step = Turn(Middle, -1);

        Assert.InRange(step, 50, 300);
        // Notches arrive two frames apart, before the first scroll has settled, and must not be
        // lost. A step of at most 300 keeps three of them within the 1400 available.
        Assert.Equal(3 * step, Turn(Middle, -1, -1, -1), tolerance: 2);
        Assert.Equal(0, Turn(Middle, 1));
        Assert.Equal(0, Turn(Vector2.One, -1));
    }

    [Fact]
    public void TheThumbFollowsThePointer()
    {
        Vector2 grip = view.Thumb!.ScreenRect.Center;

        // The thumb fills 600/2000 of its track, 180 of 600, and so can travel 420, or 210 on the
        // screen. Moving down 105 is half of that.
        app.Drag(grip, grip - new Vector2(0, 105));
        app.Run(1);

        Assert.Equal(0.5f, view.NormalizedPosition, tolerance: 0.001);
        Assert.Equal(grip.Y - 105, view.Thumb.ScreenRect.Center.Y, tolerance: 0.1);
    }

    [Fact]
    public void RowsOutsideTheViewAreNeitherDrawnNorReached()
    {
        // Row 3 begins at 600, just below the view, so the tap must hit nothing and only rows 0 to
        // 2 are drawn.
        app.Tap(rows[3].RectTransform.ScreenRect.Center);
        Assert.Empty(clicked);
        Assert.Equal(3, app.Application.Interface.Draw().Length);
        Assert.Equal(view.RectTransform.ScreenRect, app.Application.Interface.Draw()[0].Clip);

        view.NormalizedPosition = 0;
        app.Tap(rows[9]);

        Assert.Equal([9], clicked);
        Assert.False(app.CanTap(rows[0].Owner));
    }

    [Fact]
    public void HoveringScrollingAndDrawingAllocateNothing()
    {
        rows[1].Owner.AddBox().Add(new Label { Text = "12 > <color=green>15</color>" });
        void Play()
        {
            // Going back to the top gives each round the same scroll to make.
            view.NormalizedPosition = 1;
            app.Application.Interface.Draw();
            app.Drag(Middle, Middle + new Vector2(0, 50));
            app.Application.Interface.Draw();
        }

        Assert.Equal(0, Allocations.InSteadyState(Play, rounds: 1));
    }
}
