/*
 * Passes each paid ad event to two attribution services, one after the other. RevenueTrack sends
 * the revenue as it came and the ad type as text, while ImpressionTrack sends the revenue scaled
 * to a thousand impressions and the ad type as a number. RevPaid is the entry point, which OnStart
 * registers as a listener.
 */
using Tavrin.Ads;

namespace Orvane;

// Tells both attribution SDKs about a paid impression, each in its own terms.
public sealed partial class GameManager
{
    // The second receiver knows the platform under this capitalisation.
    private const string ImpressionPlatform = "Adquillon";
    /// <summary>
    /// An impression that paid 0.002 is therefore reported with an eCPM of 2.
    /// </summary>
    private const int ImpressionsPerEcpm = 1000;

    private void RevPaid(AdsRevPaidEvent paid)
    {
        RevenueTrack(paid);
        ImpressionTrack(paid);
    }

    private static void RevenueTrack(AdsRevPaidEvent paid) =>
        Services.Get<IRevenueAttribution>().SendRevenue(new(AdManager.AdPlatform, AdManager.Currency, paid.info.Revenue)
        {
            AdUnitId = paid.adUnitId,
            NetworkName = AdManager.AdPlatform,
            PlacementId = paid.adsType.ToString(),
        });

    private static void ImpressionTrack(AdsRevPaidEvent paid) =>
        Services.Get<IImpressionAttribution>().SendImpression(new(
            AdPlatform: ImpressionPlatform,
            MediationPlatform: ImpressionPlatform,
            AdApplicationId: null,
            AdId: paid.adUnitId,
            AdType: (int)paid.adsType,
            Ecpm: paid.info.Revenue * ImpressionsPerEcpm,
            CurrencyType: AdManager.Currency,
            Rendered: true,
            CustomProperties: null));
}
