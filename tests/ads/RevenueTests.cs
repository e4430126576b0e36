/*
 * Shows one rewarded ad in a whole game and compares the records that the local attribution log
 * holds for it, a revenue record and an impression record.
 */
using Hollowgate.StandIns;
using Tavrin.Ads;

namespace Hollowgate.Tests.AdsTests;

public sealed class RevenueTests
{
    [Fact]
    public void TheGameTellsBothAttributionServicesOfAnImpressionEachInItsOwnTerms()
    {
        using var game = new TestGame();
        LocalServices.Settings.Revenue = 0.25;

        AdManager.Instance.ShowRewardedVideo(null, null, "upgrade");
        game.WatchAd();

        // Both records stem from the revenue of 0.25: the first carries it as it is, the second
        // per thousand impressions, 0.25 * 1000 = 250.
        Assert.Equal(
            [
                "{'kind':'revenue','adPlatform':'AdQuillon','currency':'USD','revenue':0.25,'adUnitId':'local-rewarded',"
                    + "'networkName':'AdQuillon','placementId':'Rewarded'}",
                "{'kind':'impression','adPlatform':'Adquillon','mediationPlatform':'Adquillon','adApplicationId':null,"
                    + "'adId':'local-rewarded','adType':2,'ecpm':250,'currencyType':'USD','rendered':true,'customProperties':null}",
            ],
            ServiceApp.Records(game, LocalAttribution.FileName).Select(record => record.Replace('"', '\'')));
    }
}
