/*
 * Sends taps, drags and hovers through the TestApp and checks which interface element answers. The
 * boxes are laid over one another on canvases from InterfaceFixture, so the order of canvases,
 * groups and children decides who gets the pointer. Buttons and the Listener write words into one
 * shared list, whose order is then compared with the expected one.
 */
using Hollowgate.Engine.UI;
using static Hollowgate.Tests.Support.InterfaceFixture;

namespace Hollowgate.Tests.EngineTests;

public sealed class PointerTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> heard = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void TheHighestCanvasGetsThePointerWhereverItHangs()
    {
        // The three buttons lie in the middle of the screen. The canvas of order 9 hangs under the
        // one of order 5, so it has to win by its order and not by its place in the tree.
        SceneObject root = NewCanvas(order: 5);
        SceneObject top = NewCanvas(order: 9, root);
        top.AddBox().AddButton(() => heard.Add("top"));
        Button under = root.AddBox().AddButton(() => heard.Add("root"));
        NewCanvas(order: 1).AddBox().AddButton(() => heard.Add("low"));

        Assert.False(app.CanTap(under.Owner));
        app.Tap(Middle);
        top.Require<Raycaster>().Enabled = false;
        app.Tap(Middle);
        top.Require<Raycaster>().Enabled = true;
        // The top canvas has its raycaster back but hangs under the disabled root, so it is out of
        // play as well and the tap falls to the low one.
        root.Require<Canvas>().Enabled = false;
        app.Tap(Middle);

        Assert.Equal(["top", "root", "low"], heard);
    }

    /// <summary>
    /// In the second and third case nothing is clicked, yet the tap does not reach the button
    /// behind. The fourth case switches off BlocksRaycasts, and the tap passes through the whole
    /// group.
    /// </summary>
    [Theory]
    [InlineData(true, true, true, "front")]
    [InlineData(false, true, true, "")]
    [InlineData(true, false, true, "")]
    [InlineData(true, true, false, "back")]
    public void AnUnusableButtonSwallowsTheTapUnlessItsGroupLetsItThrough(
        bool interactable, bool groupInteractable, bool groupBlocks, string expected)
    {
        SceneObject canvas = NewCanvas();
        canvas.AddBox().AddButton(() => heard.Add("back"));
        SceneObject group = canvas.AddBox();
        group.Add(new CanvasGroup { Interactable = groupInteractable, BlocksRaycasts = groupBlocks });
        Button front = group.AddBox().AddButton(() => heard.Add("front"));
        front.Interactable = interactable;

        app.Tap(Middle);

        Assert.Equal(expected, string.Concat(heard));
        Assert.Equal(expected == "front", app.CanTap(front.Owner));
    }

    [Fact]
    public void AClickNeedsBothEndsOnTheButtonWhichDoesNotSinkAwayFromThePointer()
    {
        Button button = NewCanvas().AddBox().AddButton(() => heard.Add("click"));
        // This image covers the middle of the button, so a press there lands on a child and must
        // still count for the button.
        button.Owner.AddBox(50, 50).Add<Image>();
        Vector2 outside = Middle + new Vector2(80, 0);
        // Just inside the edge: if the pressed button shrank and its hit area with it, the release
        // here would miss.
        Vector2 rim = Middle + new Vector2(0, 49.5f);

        // The first drag begins on the button and ends off it, the second the other way round;
        // neither is a click.
        app.Drag(Middle, outside);
        app.Drag(outside, Middle);
        Assert.Empty(heard);

        app.Drag(Middle, rim);
        Assert.Equal(["click"], heard);
    }

    [Fact]
    public void EventsBubbleToAPanelExceptFromAButtonOnIt()
    {
        SceneObject panel = NewCanvas().AddBox(600, 600);
        panel.Add(new Listener { Heard = heard });
        panel.AddBox().Add<Image>();
        Button button = panel.AddBox(y: 200).AddButton(() => heard.Add("click"));
        Vector2 onButton = button.RectTransform.ScreenRect.Center;

        app.Drag(onButton, onButton + new Vector2(30, 0), frames: 1);
        app.Drag(Middle, Vector2.One, frames: 1);
        app.Hover(Middle);
        panel.SetActive(false);
        app.Step();

        // The first drag gives the panel its enter, while the button keeps press and drag and
        // answers with the click. Going on to Middle stays within the panel, so no second enter
        // comes. The press there is heard, then leaving gives exit and drag. The hover enters
        // again, and switching the panel off sends the last exit.
        Assert.Equal(["enter", "click", "down", "exit", "drag", "enter", "exit"], heard);
    }

    [Fact]
    public void AFailingListenerIsReportedAndTheNextTapWorks()
    {
        Button button = NewCanvas().AddBox().AddButton(() => heard.Add("bound"));
        button.Clicked.AddListener(() => throw new InvalidOperationException("broken"));

        app.Tap(button);
        // Removes the listener that throws but keeps the action given to AddButton, which is why
        // the second tap is heard and adds no error.
        button.Clicked.RemoveAddedListeners();
        app.Tap(button);

        Assert.Contains("broken", Assert.Single(app.TakeErrors()));
        Assert.Equal(["bound", "bound"], heard);
    }

    [Fact]
    public void ATapPointAvoidsAButtonInsideTheControl()
    {
        // The price button covers the card's middle, so a tap aimed at the card's centre would hit
        // the price. Tap has to pick a point where the card itself answers.
        Button card = NewCanvas().AddBox(400, 400).AddButton(() => heard.Add("card"));
        Button price = card.Owner.AddBox().AddButton(() => heard.Add("price"));

        app.Tap(card);
        app.Tap(price);

        Assert.Equal(["card", "price"], heard);
    }

    /// <summary>
    /// Stands on a panel and notes the events that bubble up to it. It writes into the caller's
    /// list, so its words and the button's clicks share one order.
    /// </summary>
    private sealed class Listener : Component, IHoverHandler, IPressHandler, IDragHandler
    {
        public required List<string> Heard { get; init; }

        public void OnHoverBegin(PointerEvent pointer) => Heard.Add("enter");

        public void OnHoverEnd(PointerEvent pointer) => Heard.Add("exit");

        public void OnPress(PointerEvent pointer) => Heard.Add("down");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");
    }
}
