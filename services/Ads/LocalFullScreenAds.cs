/*
 * Tracks which units hold a loaded ad and turns a show into a FullScreenShow that takes over the
 * application. Each show uses up the unit's ad, so the next one needs a new load.
 */
using Tavrin.Ads;

namespace Hollowgate.StandIns;

/// <summary>The local app-open, interstitial or rewarded ads.</summary>
internal sealed class LocalFullScreenAds(AdsType format, ServiceSettings settings, IAdLook look)
    : LocalAdFormat(format, settings), IFullScreenAds
{
    private readonly HashSet<string> readyUnits = [];

    public void Load(string unitId) => RequestAd(() => readyUnits.Add(unitId));

    public bool IsReady(string unitId) => readyUnits.Contains(unitId);

    public void Show(string unitId, string? placement)
    {
        Application application = Application.Current;
        // Remove runs first, so a show refused for DisplayFails or a running takeover still costs
        // the ad.
        if (readyUnits.Remove(unitId) && !Settings.DisplayFails && application.Takeover is null)
            application.Takeover = new FullScreenShow(this, unitId, look);
        else
            MainThread.Post(() => Callbacks.DisplayFailed?.Invoke());
    }
}
