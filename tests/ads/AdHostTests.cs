/*
 * Starts the ad manager under a chosen host kind and checks what it shows, pays and loads there.
 */
using Tavrin.Ads;

namespace Hollowgate.Tests.AdsTests;

public sealed class AdHostTests
{
    [Fact]
    public void InAnEditorNoAdShowsAndRewardsArePaidAtOnce()
    {
        using var app = new ServiceApp(host: HostKind.Editor);
        AdManager ads = app.StartAds();
        var paid = new List<AdsType>();

        foreach (AdsType format in Enum.GetValues<AdsType>())
            ads.Show(format, () => paid.Add(format), "");

        // No frame has run since the calls, so a reward that waited for one would be missing here.
        Assert.Equal([AdsType.Rewarded], paid);
        Assert.Null(app.Card);
    }

    [Fact]
    public void OnIosTheIosUnitIdsAreUsed()
    {
        using var app = new ServiceApp(host: HostKind.Ios);
        AdManager ads = app.StartAds();

        // StartAds has already run the frames that loading needs.
        Assert.True(Services.Get<IMediationSdk>().FullScreen(AdsType.Rewarded).IsReady(ads.IosUnitId[AdsType.Rewarded]));
    }
}
