/*
 * Checks where interface rectangles, rows and grids end up, using the canvases and boxes of
 * InterfaceFixture. The layouts do their work during a frame, so those tests change a setting,
 * step the TestApp and then read positions and sizes. Rectangles are read straight after a change,
 * without a step.
 */
using Hollowgate.Engine.UI;
using static Hollowgate.Tests.Support.InterfaceFixture;

namespace Hollowgate.Tests.EngineTests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void RectanglesFollowTheirParentAndTheWindowAndSoDoTheirCopies()
    {
        SceneObject parent = NewCanvas().AddBox(400, 200);
        SceneObject inset = parent.AddChild(new SceneObject("Inset", RectTransform.Inset(new Border(10, 20, 30, 40))));
        RectTransform corner = RectTransform.At(Vector2.One, Vector2.Zero, new Vector2(20));
        inset.AddChild(new SceneObject("Corner", corner));
        corner.LocalPosition -= new Vector3(10, 10, 0);

        parent.Rectangle().Size = new Vector2(600, 400);
        Screen.Size = new Vector2(1080, 1920);

        // The 600 by 400 parent is centred on (540, 960), so it starts at (240, 760). Margins of
        // 10 left, 20 bottom, 30 right and 40 top leave 560 by 340 from (250, 780).
        Assert.Equal(new Rect(250, 780, 560, 340), inset.Rectangle().ScreenRect);
        // The inset's top right corner is (810, 1120); the shift of -10 each way centres the
        // square of 20 on (800, 1110).
        Assert.Equal(new Rect(790, 1100, 20, 20), corner.ScreenRect);
        Assert.Equal(corner.ScreenRect, ((RectTransform)inset.Copy(parent.Transform).Transform.Children[0]).ScreenRect);
    }

    [Fact]
    public void AScreenPointIsFoundInATurnedAndScaledRectangleButNotInAFlatOne()
    {
        RectTransform rect = NewCanvas().AddBox(x: 100).Rectangle();
        rect.LocalScale = new Vector3(2);
        rect.LocalEulerAngles = new Vector3(0, 0, 90);

        // The numbers fit a canvas unit of half a pixel: the centre is then 50 right of Middle and
        // the point 30 above that. Undoing the quarter turn gives (30, 0), while the scale of 2
        // cancels the half.
        Assert.True(rect.TryScreenToLocal(Middle + new Vector2(50, 30), out Vector2 local));
        Assert.Equal(0, Vector2.Distance(new Vector2(30, 0), local), tolerance: 0.01);

        rect.LocalScale = Vector3.Zero;
        // A scale of zero cannot be undone, so even the rectangle's own centre counts as outside.
        Assert.False(rect.ContainsScreenPoint(rect.ScreenRect.Center));
    }

    [Fact]
    public void ARowFollowsPreferredWidthsAndActiveChildrenAndIsOtherwiseLeftAlone()
    {
        SceneObject row = NewCanvas().AddBox(1000, 100);
        row.Add(new RowLayout { Spacing = 20 });
        SceneObject[] tabs = [row.AddBox(), row.AddBox(), row.AddBox()];
        tabs[1].Add(new LayoutElement { PreferredWidth = 200 }).TweenPreferredWidth(300, 0.25f);
        app.Run(0.3f);
        // The widened tab takes 150 on either side of the middle; 20 of spacing and half of a 200
        // wide neighbour make 270.
        Assert.Equal([-270, 0, 270], tabs.Select(tab => tab.Transform.LocalPosition.X));
        Assert.Equal(300, tabs[1].Rectangle().Size.X);

        tabs[0].SetActive(false);
        tabs[2].Add(new LayoutElement { Flexibility = 1 });
        app.Step();
        // With the first tab gone, the 300 wide one starts at the row's left edge: -500 + 150. The
        // flexible tab takes the rest, 1000 - 300 - 20 = 680.
        Assert.Equal(-350, tabs[1].Transform.LocalPosition.X);
        Assert.Equal(680, tabs[2].Rectangle().Size.X);

        // Nothing the row depends on changes here, so the next step must not put the tab back.
        tabs[1].Transform.LocalPosition = Vector3.Zero;
        app.Step();
        Assert.Equal(Vector3.Zero, tabs[1].Transform.LocalPosition);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopAndGrowsToHoldThemOnceItIsShown()
    {
        SceneObject canvas = NewCanvas();
        canvas.Require<Canvas>().Enabled = false;
        SceneObject grid = canvas.AddBox(400, 10);
        grid.Add(new GridLayout { Columns = 2, Spacing = new Vector2(20), Padding = new Border(5), FitToContent = true });
        SceneObject[] cells = [grid.AddBox(), grid.AddBox(), grid.AddBox()];
        app.Step();
        Assert.Equal(10, grid.Rectangle().Size.Y);

        canvas.Require<Canvas>().Enabled = true;
        app.Step();

        // Two rows of 100, one gap of 20 and a padding of 5 at both ends make 230.
        Assert.Equal(230, grid.Rectangle().Size.Y);
        Assert.Equal([new(-60, 60, 0), new(60, 60, 0), new(-60, -60, 0)], cells.Select(cell => cell.Transform.LocalPosition));
    }
}
