using Tavrin.Ads;

namespace Hollowgate.StandIns;

/// <summary>An ad-mediation service that serves placeholders. It takes any key.</summary>
public sealed class LocalMediation(ServiceSettings settings, IAdLook look) : IMediationSdk
{
    /// <summary>Whatever its size, the window counts as a phone this many density-independent units wide.</summary>
    private const float ScreenWidth = 360;

    private readonly LocalAdFormat[] formats =
    [
        new LocalInlineAds(AdsType.Banner, settings, look),
        new LocalFullScreenAds(AdsType.Interstitial, settings, look),
        new LocalFullScreenAds(AdsType.Rewarded, settings, look),
        new LocalFullScreenAds(AdsType.AppOpen, settings, look),
        new LocalInlineAds(AdsType.MREC, settings, look),
    ];

    /// <summary>The code for an unknown country.</summary>
    public string CountryCode => "ZZ";

    public float ScreenDensity => Density;

    internal static float Density => Screen.Size.X / ScreenWidth;

    public void Start(string key, Action ready) => MainThread.Post(ready, Latency.Start);

    /// <summary>The debugger is a report on the console of how each format will behave.</summary>
    public void OpenDebugger()
    {
        TextWriter console = Application.Current.Settings.Console;
        console.WriteLine($"Local ads: network {settings.Network}, display {(settings.DisplayFails ? "fails" : "works")}");
        foreach (LocalAdFormat ads in formats)
            console.WriteLine($"  {ads.Format}: {(settings.NoFill.Contains(ads.Format) ? "no fill" : "fills")}");
    }

    public AdCallbacks CallbacksOf(AdsType format) => Find(format).Callbacks;

    public IFullScreenAds FullScreen(AdsType format) => (IFullScreenAds)Find(format);

    public IInlineAds Inline(AdsType format) => (IInlineAds)Find(format);

    private LocalAdFormat Find(AdsType format) => formats.First(ads => ads.Format == format);
}
