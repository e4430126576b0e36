/*
 * Puts a guide mask over two buttons and checks that only the wanted one can be tapped until the
 * mask closes.
 */
using Hollowgate.Engine.UI;
using Lumora.Core.Runtime.Extensions;
using Lumora.Core.Runtime.Tutorial;
using static Hollowgate.Tests.Support.InterfaceFixture;

namespace Hollowgate.Tests.CoreTests;

public sealed class GuideMaskTests
{
    [Fact]
    public void TheMaskCoversAllButItsTargetAndFollowsIt()
    {
        using var app = new TestApp();
        SceneObject canvas = NewCanvas();
        Button wanted = canvas.AddBox().AddButton(() => { });
        Button other = canvas.AddBox(y: 400).AddButton(() => { });
        GuideMask mask = canvas.AddChild(new SceneObject("Mask", new RectTransform())).Add<GuideMask>();

        mask.Play(wanted.RectTransform);
        // The target changes after Play, so the step below must make the mask follow.
        wanted.RectTransform.SetWidth(300);
        wanted.RectTransform.SetRightTopPosition(new Vector2(-100, -100));
        app.Step();

        // The screen shows canvas units at half size: 300 by 200 becomes 150 by 100, and the
        // corner at (-100, -100) lies 50 pixels left of and below the middle (270, 480).
        Assert.Equal(new Rect(70, 330, 150, 100), wanted.RectTransform.ScreenRect);
        Assert.True(app.CanTap(wanted.Owner));
        Assert.False(app.CanTap(other.Owner));
        Assert.Same(mask, app.Application.Interface.HitAt(Middle));
        // The first two quads are skipped; the rest must add up to the canvas minus the target.
        float covered = app.Application.Interface.Draw()[2..].ToArray().Sum(quad => quad.Rect.Width * quad.Rect.Height);
        Assert.Equal(1080 * 1920 - 300 * 200, covered, tolerance: 1);

        mask.Close();
        Assert.True(app.CanTap(other.Owner));
    }
}
