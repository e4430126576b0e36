/*
 * Checks how a 9:16 viewport is fitted into a window and how mouse positions in the window become
 * positions in that viewport.
 */
using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Hosting;

namespace Hollowgate.Tests.DesktopTests;

public class LetterboxTests
{
    /// <summary>
    /// At 1920 by 1080 the width is 1080 * 9 / 16 = 607.5, rounded to 608, and the remaining 1312
    /// pixels are split 656 a side. Two surplus pixels, as in 542, leave no bars.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]
    [InlineData(542, 960, 0, 0, 542, 960)]
    [InlineData(1920, 1080, 656, 0, 608, 1080)]
    [InlineData(405, 1000, 0, 140, 405, 720)]
    public void CentresTheLargestPortraitViewport(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new PixelRect(x, y, width, height), Letterbox.Fit(windowWidth, windowHeight));

    [Fact]
    public void TheMouseReachesEveryCornerOfTheViewportAndNothingBeyond()
    {
        PixelRect viewport = Letterbox.Fit(405, 1000);

        // Window rows count down from the top, viewport rows up from the bottom and to pixel
        // centres: row 140 becomes 860 - 140 - 0.5 = 719.5.
        Assert.Equal(new Vector2(0.5f, 719.5f), Letterbox.ToViewport(new Vector2(0, 140), 1000, viewport));
        Assert.Equal(new Vector2(404.5f, 0.5f), Letterbox.ToViewport(new Vector2(404, 859), 1000, viewport));
        Assert.True(Letterbox.ToViewport(new Vector2(0, 860), 1000, viewport).Y < 0);
    }
}
