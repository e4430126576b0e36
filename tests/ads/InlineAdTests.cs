/*
 * Checks ads that sit within the screen, the banner and the rectangle, by the buttons they are
 * drawn as. Each test starts the ads with the format switched on, shows it, lets frames pass and
 * then looks up the buttons in the scene to compare their number or their place. The screen size
 * is fixed in the constructor because the expected places are worked out from it.
 */
using Hollowgate.Engine.UI;
using Hollowgate.StandIns;
using Tavrin.Ads;

namespace Hollowgate.Tests.AdsTests;

public sealed class InlineAdTests : IDisposable
{
    private readonly ServiceApp app = new();

    public InlineAdTests() => Screen.Size = new Vector2(1080, 1920);

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(AdsType.Banner)]
    [InlineData(AdsType.MREC)]
    public void AnAdThatWasRequestedSeveralTimesReportsItsImpressionOnce(AdsType format)
    {
        // The start-up load must fail, so that showing the ad and loading it again add further
        // requests. These must still give one impression.
        LocalServices.Settings.NoFill.Add(format);
        AdManager ads = app.StartAds(config => config.shouldShowBanner = config.shouldShowMREC = true);
        LocalServices.Settings.NoFill.Clear();
        ads.Show(format, null, "");
        app.Run(3);
        Assert.Empty(DrawnAds());

        ads.LoadAd(format);
        app.Run(1);
        Assert.Single(DrawnAds());
        ads.Hide(format);
        app.Step();

        Assert.Empty(DrawnAds());
        Assert.Single(app.TakeEvents(), text => text.StartsWith("custom_ad_impression"));
    }

    [Theory]
    [InlineData(MRECPos.TopCenterCenter, 30, 35)]
    [InlineData(MRECPos.BottomCenterCenter, 30, 355)]
    [InlineData(MRECPos.CenterCenterLeft, -60, 195)]
    [InlineData(MRECPos.CenterCenterRigh, 120, 195)]
    [InlineData(MRECPos.TopRight, 60, 0)]
    [InlineData(MRECPos.CenterLeft, 0, 195)]
    [InlineData(MRECPos.BottomCenter, 30, 390)]
    public void TheRectangleIsDrawnWhereItsPositionSays(MRECPos position, float left, float top)
    {
        // 1080 by 1920 pixels at density 3 make 360 by 640 units. A rectangle of 300 by 250 is
        // thus centred at left 30, and touches the bottom at top 390.
        const float Density = 3;
        AdManager ads = app.StartAds(config => config.shouldShowMREC = true);

        ads.Show(AdsType.MREC, null, "");
        ads.UpdatePositionMREC(position);
        app.Step();

        Assert.Equal(new Vector2(left, top), ExtensionMediationModule.GetPositionBannerExtra(position, MRECView.Size));
        // Positions count down from the top, screen rectangles up from the bottom. For top 390 the
        // lower edge is 1920 - 640 * 3 = 0.
        AssertDrawnAt(new Rect(left * Density, 1920 - (top + 250) * Density, 300 * Density, 250 * Density));
    }

    [Theory]
    [InlineData(false, 120, 960)]
    [InlineData(true, 0, 1080)]
    public void TheBannerMovesAndSpansTheScreenWhenAdaptive(bool isAdaptive, float left, float width)
    {
        AdManager ads = app.StartAds(config => (config.shouldShowBanner, config.isAdaptiveBanner) = (true, isAdaptive));

        ads.InitAdsInGame(hasShowBanner: true);
        ads.UpdatePositionBanner(AdAnchor.TopRight);
        app.Step();
        app.Tap(DrawnAds().Single());

        // Both widths end at the right edge, 120 + 960 = 1080, and at the top, 1770 + 150 = 1920.
        AssertDrawnAt(new Rect(left, 1770, width, 150));
        Assert.Contains("AdsBanner_Click", app.TakeEvents());
    }

    private static List<Button> DrawnAds() => Scenes.FindAll<Button>();

    private static void AssertDrawnAt(Rect expected)
    {
        Rect drawn = Assert.Single(DrawnAds()).RectTransform.ScreenRect;
        // Adds the distances of two opposite corners, so a wrong size fails as well as a wrong
        // place.
        Assert.True(Vector2.Distance(expected.Min, drawn.Min) + Vector2.Distance(expected.Max, drawn.Max) < 0.1f, $"{drawn}");
    }
}
