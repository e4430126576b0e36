/*
 * Checks how a panel shows, hides and animates, and the state in which it comes to rest. A test
 * adds a panel through PanelScene, sets its animations, calls Start, and then lets time pass with
 * Step, Run or Settle before it compares. Show(true) reaches its end within one step, whereas
 * Show(false) plays the animations. A panel that starts hidden is already in its hidden state
 * after Start, without a call to Hide.
 */
using Hollowgate.Engine.UI;
using Lumora.UI;

namespace Hollowgate.Tests.UiTests;

public sealed class PanelTests : PanelScene
{
    [Fact]
    public void AScreenAnimatesInAPausedGameAndTakesOneTapOfADoubleClick()
    {
        UIPanel panel = AddPanel();
        BaseUI screen = panel.Owner.Add<BaseUI>();
        int clicks = 0;
        Button close = panel.Owner.AddBox().AddButton(screen.Hide);
        close.Clicked.AddListener(() => clicks++);
        Start();
        // With game time stopped, the fade below still gets half way in ten steps, so it has to
        // run on unscaled time.
        Time.Scale = 0;
        Assert.False(App.CanTap(close.Owner));

        screen.Show();
        Assert.True(screen.IsVisible());
        App.Step(10);
        Assert.Equal(0.5f, panel.CanvasGroup.Alpha, tolerance: 0.01);

        Settle();
        App.Tap(InterfaceFixture.Middle);
        App.Tap(InterfaceFixture.Middle);
        // The second tap lands while the panel is fading out and must not count. IsVisible turns
        // false as the hide begins, but the canvas stays enabled until the fade has ended.
        Assert.Equal((1, false, true), (clicks, screen.IsVisible(), panel.Canvas.Enabled));

        Settle();
        // Since disableWhenHidden was left alone, the object itself stays switched on and just its
        // canvas and raycaster go off.
        Assert.Equal((true, false, false), (panel.Owner.IsSwitchedOn, panel.Canvas.Enabled, panel.Raycaster.Enabled));
    }

    [Fact]
    public void TheLaterOfAShowAndAHideWins()
    {
        UIPanel panel = AddPanel(startHidden: false);
        panel.disableWhenHidden = true;
        // The hide shrinks the panel but the show has no scale animation, so an interrupted hide
        // would leave it small unless the show restores the scale.
        panel.outAnimations.scale.enabled = true;
        Start();

        panel.HideUiElement();
        // Ten steps make half a fade, so after fifteen the hide is still under way when the show
        // replaces it. If the hide could still finish, it would switch the panel off.
        App.Step(15);
        panel.ShowUiElement();
        Settle();
        Assert.Equal((true, 1, Vector3.One), (panel.Owner.IsSwitchedOn, panel.CanvasGroup.Alpha, panel.Transform.LocalScale));

        panel.HideUiElement();
        Settle();
        Assert.False(panel.Owner.IsSwitchedOn);

        panel.disableWhenHidden = false;
        panel.ShowUiElement();
        App.Step(15);
        panel.HideUiElement();
        Settle();
        Assert.Equal((false, 0, false), (panel.Canvas.Enabled, panel.CanvasGroup.Alpha, panel.CanvasGroup.Interactable));
    }

    [Fact]
    public void OutEventsKeepTheTimingOfTheInAnimationsAndAnInstantHideHasNone()
    {
        UIPanel panel = AddPanel();
        (panel.inAnimations.fade.startDelay, panel.inAnimations.fade.duration) = (0.2f, 0.5f);
        List<(string, double)> heard = [];
        double begun = 0;
        // The hooks are bound before Start, so an event from the instant hide at the start would
        // be heard too. Rounding to a tenth of a second absorbs the length of a frame.
        void Listen(Hook hook, string name) => hook.Bind(() => heard.Add((name, Math.Round(Time.UnscaledNow - begun, 1))));
        Listen(panel.OnInAnimationsStart, "in");
        Listen(panel.OnInAnimationsFinish, "shown");
        Listen(panel.OnOutAnimationsStart, "out");
        Listen(panel.OnOutAnimationsFinish, "hidden");
        Start();

        foreach (Action change in (Action[])[panel.ShowUiElement, panel.ShowUiElement, panel.HideUiElement, panel.HideUiElement])
        {
            begun = Time.UnscaledNow;
            change();
            App.Run(1);
        }

        // A delay of 0.2 s and a fade of 0.5 s put the in events at 0.2 and 0.7. The out fade has
        // neither value, yet its events come at the same times. Four entries for four calls to
        // each side's two hooks also show that a repeated show or hide raises nothing.
        Assert.Equal([("in", 0.2), ("shown", 0.7), ("out", 0.2), ("hidden", 0.7)], heard);
    }

    [Fact]
    public void AShowEndsExactlyAtRestEvenWhenItsCurveDoesNot()
    {
        UIPanel panel = AddPanel();
        panel.inAnimations.scale = new ScalePart { enabled = true, easeType = EaseType.AnimationCurve };
        // The curve stops at 0.9, so a panel that merely followed it would come to rest short of
        // its full scale.
        panel.inAnimations.scale.animationCurve = new Curve(new Curve.Key(0, 0), new Curve.Key(1, 0.9f));
        Start();

        panel.Show(false);
        Settle();

        Assert.Equal(Vector3.One, panel.Transform.LocalScale);
    }

    /// <summary>
    /// Left and Top move the panel along one axis and keep its 20 or 10 on the other. The corner
    /// and centre directions set both, and CustomPosition takes customPosition as it stands.
    /// </summary>
    [Theory]
    [InlineData(MoveDirection.Left, -640, 20)]
    [InlineData(MoveDirection.Top, 10, 1060)]
    [InlineData(MoveDirection.BottomRight, 640, -1060)]
    [InlineData(MoveDirection.TopCenter, 0, 1060)]
    [InlineData(MoveDirection.MiddleCenter, 0, 0)]
    [InlineData(MoveDirection.CustomPosition, 7, 8)]
    public void AMoveLeavesToItsSideAndAShowBringsThePanelBack(MoveDirection direction, float x, float y)
    {
        UIPanel panel = AddPanel();
        panel.RectTransform.Size = new Vector2(200);
        panel.RectTransform.AnchoredPosition = new Vector2(10, 20);
        panel.outAnimations.move = new MovePart { enabled = true, moveDirection = direction, customPosition = new Vector3(7, 8, 0) };

        Start();
        Assert.Equal(new Vector2(x, y), panel.RectTransform.AnchoredPosition);

        panel.Show(true);
        App.Step();
        // The panel returns to the place it had before Start, although the hide at the start had
        // already moved it.
        Assert.Equal(new Vector2(10, 20), panel.RectTransform.AnchoredPosition);
    }

    [Theory]
    [InlineData(RotateMode.Shortest, 330)]
    [InlineData(RotateMode.AllTheWay, 150)]
    public void ATurnTakesTheWayThatItsModeSays(RotateMode mode, float halfWay)
    {
        UIPanel panel = AddPanel(startHidden: false);
        panel.outAnimations.rotate = new RotatePart { enabled = true, rotation = new Vector3(0, 0, 300), rotateMode = mode };
        Start();

        panel.Hide(false);
        App.Run(Duration / 2);

        // A turn to 300 degrees is at 150 half way. The shortest way is 60 degrees backwards, so
        // half of it is -30, which adding 360 and taking the remainder turns into 330.
        Assert.Equal(halfWay, (panel.Transform.LocalEulerAngles.Z + 360) % 360, tolerance: 0.5);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelThatAnimatesAtStartAppearsAfterItsDelay(bool disableWhenHidden)
    {
        UIPanel panel = AddPanel(startHidden: false);
        (panel.animateAtStart, panel.disableWhenHidden, panel.inAnimations.fade.startDelay) = (true, disableWhenHidden, 0.5f);

        Start();

        // The panel is not marked as starting hidden, yet it becomes visible only after the delay.
        // With disableWhenHidden set, the wait must still run to its end.
        Assert.Equal(0.5f, App.RunUntil(() => panel.isVisible), tolerance: 0.04);
        App.Run(1);
        Assert.Equal((true, 1), (panel.Canvas.IsRunning, panel.CanvasGroup.Alpha));
    }

    [Fact]
    public void WithoutAnAnimationAPanelWarnsAndStaysAsItIsWithItsBackground()
    {
        (UIPanel hidden, UIPanel shown) = (AddPanel(10), AddPanel(20, startHidden: false));
        // The fade is the one animation that AddElement enables, so this leaves each panel none
        // for the call below.
        hidden.inAnimations.fade.enabled = shown.outAnimations.fade.enabled = false;
        Start();

        hidden.Show(false);
        shown.Hide(false);
        Settle();

        Assert.Equal((false, true), (hidden.isVisible, shown.isVisible));
        // The refused show takes no background and the refused hide gives none back, which leaves
        // the one at 20 - 1 = 19.
        Assert.Equal(19, Assert.Single(Scenes.FindAll<UIBackground>(), bg => bg.canvas.Enabled).canvas.SortingOrder);
        Assert.Collection(
            App.Logged,
            line => Assert.StartsWith("[UI] [Panel] You are trying to SHOW the  UIElement", line.Text),
            line => Assert.StartsWith("[UI] [Panel] You are trying to HIDE the UIElement", line.Text));
    }

    [Fact]
    public void AStoredPresetIsCopiedAndAMissingOneChangesNothing()
    {
        var stored = new Anim { scale = { enabled = true, duration = 2 } };
        Resources.Add(AnimPreset.PathOf(AnimationType.In, "Uncategorized", "DefaultPreset"), new AnimPreset(stored));
        UIPanel panel = AddPanel();
        panel.loadInAnimationsPresetAtRuntime = panel.loadOutAnimationsPresetAtRuntime = true;

        Start();
        // Changing the preset after it was loaded would turn the expected 2 into 5 if the panel
        // shared the stored object. No preset is stored for the out animations, so they keep their
        // default length.
        stored.scale.duration = 5;

        Assert.Equal((2, Duration), (panel.inAnimations.TotalDuration, panel.outAnimations.TotalDuration));
    }
}
