/*
 * Checks the draw commands that the interface produces for pictures, labels, buttons and shines. A
 * test builds a canvas from the fixture, changes a component and reads Drawn, which draws the
 * whole interface anew at each access. Commands kept from an earlier access can therefore be
 * compared with later ones. Where a look changes over time, the app has to run before it is read.
 */
using Hollowgate.Engine.UI;
using static Hollowgate.Tests.Support.InterfaceFixture;

namespace Hollowgate.Tests.EngineTests;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// The stream is empty because the tests look at rectangles, which follow from the size and the
    /// border alone.
    /// </summary>
    private static readonly SvgPicture Frame = new("frame", () => Stream.Null, new Vector2(100, 50), new Border(20));

    private readonly TestApp app = new();

    private DrawCommand[] Drawn => app.Application.Interface.Draw().ToArray();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASlicedPictureKeepsItsRimAndIsCutOffWhereItsFillEnds()
    {
        Image bar = NewCanvas().AddBox(400, 100).Add(new Image { Picture = Frame, Mode = ImageMode.Sliced });
        Assert.Equal(9, Drawn.Length);
        // A rim of 20 in a picture of 100 by 50 is 0.2 of its width and 0.4 of its height.
        Assert.Equal((new Rect(-200, -50, 20, 20), new Rect(0, 0, 0.2f, 0.4f)), (Drawn[0].Rect, Drawn[0].Uv));

        bar.FillAmount = 0.5f;
        // The box runs from -200 to 200, so half of it ends at 0. That drops the right column and
        // cuts the middle one, whose picture part 0.2 to 0.8 ends at 0.5.
        Assert.Equal(6, Drawn.Length);
        Assert.Equal(0, Drawn.Max(quad => quad.Rect.Max.X));
        Assert.Equal(0.5f, Drawn.Max(quad => quad.Uv.Max.X), tolerance: 0.001);

        bar.FillAmount = 1;
        bar.RectTransform.Size = new Vector2(400, 20);
        // Two rims of 20 do not fit in a height of 20, so the corners shrink to 10 and keep their
        // shape.
        Assert.Equal(new Vector2(10), Drawn[0].Rect.Size);

        bar.Mode = ImageMode.KeepAspect;
        // At a height of 20 the 2:1 picture is 40 wide, centred in the box.
        Assert.Equal(new Rect(-20, -10, 40, 20), Assert.Single(Drawn).Rect);

        // NaN fails any comparison, so a fill amount that is not a number needs a result of its
        // own: nothing is drawn.
        bar.FillAmount = float.NaN;
        Assert.Empty(Drawn);
    }

    [Fact]
    public void FadingAndScalingALabelDoesNotHaveItRasterisedAgain()
    {
        SceneObject canvas = NewCanvas();
        Label label = canvas.AddBox().Add(new Label { Text = "Play", Color = Color.Red });
        DrawCommand before = Drawn[0];

        canvas.Add(new CanvasGroup { Alpha = 0.5f });
        label.Color = Color.Red with { A = 0.5f };
        canvas.Transform.LocalScale = new Vector3(0.8f);

        Assert.Same(before.Text, Drawn[0].Text);
        Assert.Equal(before.PixelsPerUnit, Drawn[0].PixelsPerUnit);
        // The two alphas multiply, 0.5 * 0.5. The tint is white because the red belongs to the
        // text itself, so a fade leaves the text object as it was.
        Assert.Equal(Color.White with { A = 0.25f }, Drawn[0].Tint);

        label.Text = "Next";
        Assert.Equal("Next", Assert.Single(Drawn[0].Text!.Runs).Text);
    }

    [Theory]
    [InlineData("12 > <color=#00FF00>15</color>!", "12 > |G:15|!")]
    [InlineData("<color=#00FF00>a<color=#FF000080>b</color>c", "G:a|R:b|G:c")]
    [InlineData("<color=green>a</color>", "G:a")]
    [InlineData("1 < 2</color> <color=plaid>x<color=#12>", "1 < 2</color> <color=plaid>x<color=#12>")]
    public void ColourTagsBecomeRunsAndAnythingElseStaysText(string markup, string expected) =>
        Assert.Equal(expected, string.Join('|', TextMarkup.Parse(markup).Select(
            run => (run.Color is { } color ? color.G > color.R ? "G:" : "R:" : "") + run.Text)));

    [Fact]
    public void AButtonAndItsCaptionLightenSinkAndGreyOutWhileTheGameIsPaused()
    {
        // With game time stopped, the changes below can come about only if the button runs on real
        // time.
        Time.Scale = 0;
        Button button = NewCanvas().AddBox().AddButton(() => { });
        button.Owner.AddBox().Add(new Label { Text = "Buy" });

        app.Hover(Middle);
        app.Run(0.2f);
        Assert.All(Drawn, drawn => Assert.True(drawn.Brightness > 1));
        Assert.True(app.Application.Interface.IsOverControl);

        app.Press(Middle);
        // Y grows upwards, so a lower translation means that the button and its caption have sunk.
        Assert.All(Drawn, drawn => Assert.True(drawn.ToScreen.Translation.Y < Middle.Y));

        app.Release(Middle);
        button.Interactable = false;
        app.Run(0.2f);
        // The release has brought both back to the middle before the grey is compared.
        Assert.All(Drawn, drawn => Assert.Equal((1, Middle), (drawn.Grey, drawn.ToScreen.Translation)));
        Assert.False(app.Application.Interface.IsOverControl);
    }

    [Fact]
    public void AShineCrossesTheGraphicFromOutsideToOutside()
    {
        SceneObject box = NewCanvas().AddBox();
        box.Add<Image>();
        ShineEffect effect = box.Add<ShineEffect>();
        float DistanceAt(float location, Vector2 point)
        {
            effect.Location = location;
            return Drawn[0].Shine.At(point);
        }

        // The value is a signed distance from the shine. It is 1 at the upper left point when the
        // shine sets out and -1 at the lower right one when it is done, so it starts before the
        // first and ends beyond the second.
        Assert.Equal(1, DistanceAt(0.0001f, new Vector2(-100, 100)), tolerance: 0.01);
        Assert.Equal(0, DistanceAt(0.5f, Vector2.Zero), tolerance: 0.01);
        Assert.Equal(-1, DistanceAt(0.9999f, new Vector2(100, -100)), tolerance: 0.01);

        effect.Enabled = false;
        Assert.Equal(0, Drawn[0].Shine.Strength);
    }
}
