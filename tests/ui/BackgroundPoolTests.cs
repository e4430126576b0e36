/*
 * Checks how panels obtain, colour and give back the backgrounds that dim what lies under them, in
 * the scene that PanelScene builds. A test adds panels, starts the scene, shows or hides them and
 * compares Dimming with what it expects. A background sorts one below its panel, so a panel at 10
 * has its background at 9.
 */
using Lumora.UI;

namespace Hollowgate.Tests.UiTests;

public sealed class BackgroundPoolTests : PanelScene
{
    /// <summary>
    /// Reads the scene afresh on every use, and sorts the result so that it does not depend on the
    /// order in which backgrounds were made.
    /// </summary>
    private (int Order, Color Color, float Alpha)[] Dimming =>
    [
        .. Scenes.FindAll<UIBackground>().Where(bg => bg.canvas.Enabled)
            .Select(bg => (bg.canvas.SortingOrder, bg.bgImg.Color, bg.uiElement.CanvasGroup.Alpha)).OrderBy(bg => bg.SortingOrder),
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EachPanelHoldsItsOwnBackgroundAndALateCloneLooksLikeTheFirst(bool backgroundsDeactivate)
    {
        Template.uiElement.disableWhenHidden = backgroundsDeactivate;
        UIPanel[] panels = [AddPanel(10), AddPanel(20), AddPanel(30)];
        (panels[1].newColorBackground, panels[1].backgroundColor) = (true, Color.Red);
        Start();
        Settle();
        Assert.Empty(Dimming);

        foreach (UIPanel panel in panels)
        {
            panel.Show(false);
            // The repeated show must not take a second background. The three steps after it are
            // too few for a fade to end, so the next panel asks while the earlier one is still
            // fading.
            panel.Show(false);
            App.Step(3);
        }

        Settle();
        Assert.Equal([(9, Dim, 1), (19, Color.Red, 1), (29, Dim, 1)], Dimming);

        panels[1].Hide(false);
        panels[1].Hide(false);
        Settle();
        Assert.Equal([(9, Dim, 1), (29, Dim, 1)], Dimming);

        panels[1].newColorBackground = false;
        panels[1].Show(false);
        Settle();
        Assert.Equal([(9, Dim, 1), (19, Dim, 1), (29, Dim, 1)], Dimming);
        // Switched-off backgrounds count here too, so three means that neither the repeated shows
        // nor the second panel's return made another.
        Assert.Equal(3, Scenes.FindAll<UIBackground>(includeInactive: true).Count);
    }

    [Fact]
    public void APanelThatStartsVisibleCoversWhatLiesUnderItUntilItBeginsToHide()
    {
        UIPanel panel = AddPanel(startHidden: false);
        // At order 1 the button lies beneath the background at 9, so a tap has to get past both
        // that and the panel.
        SceneObject under = InterfaceFixture.NewCanvas(order: 1).AddBox().AddButton(() => { }).Owner;
        Start();
        App.Step();
        Assert.Equal([(9, Dim, 1)], Dimming);
        Assert.False(App.CanTap(under));

        panel.Hide(false);
        Assert.True(App.CanTap(under));
    }

    [Fact]
    public void APanelWithoutAManagerSaysSoAndStillShows()
    {
        UIPanel panel = AddPanel();
        // Root is not added to the scene in this test, and under the bare canvas the panel has no
        // manager above it.
        panel.Transform.SetParent(InterfaceFixture.NewCanvas().Transform, keepWorldPose: false);
        App.Step();

        panel.Show(false);

        Assert.True(panel.isVisible);
        Assert.Equal([(LogLevel.Error, "Cannot find UiManager")], App.Logged);
    }
}
