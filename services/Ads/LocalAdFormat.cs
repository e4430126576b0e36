/*
 * Answers ad requests and passes events to the game's callbacks. A request waits out the latency,
 * then either runs the format's own fill step and raises Loaded, or raises LoadFailed. Clicks are
 * posted to the main thread, while revenue is reported within the call.
 */
using Tavrin.Ads;

namespace Hollowgate.StandIns;

/// <summary>What every format of the local ad service does alike: answering loads, and reporting clicks and revenue.</summary>
internal abstract class LocalAdFormat(AdsType format, ServiceSettings settings)
{
    private const string NetworkName = "Local";
    private const string CreativeId = "placeholder";

    public AdsType Format => format;

    public AdCallbacks Callbacks { get; } = new();

    protected ServiceSettings Settings => settings;

    public void ReportClick() => MainThread.Post(() => Callbacks.Clicked?.Invoke());

    public void ReportRevenue(string unitId) =>
        Callbacks.RevenuePaid?.Invoke(new AdImpression(NetworkName, unitId, format.ToString(), CreativeId, settings.Revenue));

    protected void RequestAd(Action filled) => MainThread.Post(() => AnswerRequest(filled), Latency.Request);

    private void AnswerRequest(Action filled)
    {
        // Checked when the answer is due, so a network lost during the wait fails the load.
        if (Network.IsReachable && !settings.NoFill.Contains(format))
        {
            // Filling comes first, so a Loaded handler already finds the ad ready.
            filled();
            Callbacks.Loaded?.Invoke();
        }
        else
        {
            Callbacks.LoadFailed?.Invoke();
        }
    }
}
