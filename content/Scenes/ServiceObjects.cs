using Hollowgate.StandIns;
using Lumora.RemoteConfig;
using Lumora.Tracking;
using Orvane;
using Tavrin.Ads;

namespace Hollowgate.Content;

/// <summary>The loading scene's objects that talk to the online services, with the settings that the game ships with.</summary>
public static class ServiceObjects
{
    /// <summary>Long, because on a desktop every glance at another window ends in a return to the game.</summary>
    public const float AppOpenSpacingSeconds = 30 * 60;

    public static SceneObject Tracking() => Holding(new TrackingManager { trackerTypes = [TrackerType.Analytics] });

    public static SceneObject Ads() => Holding(new AdManager
    {
        adsNetworkConfig = { adsModule = AdsModuleType.Mediation, extras = [LocalServices.Settings.MediationKey] },
        adsConfig =
        {
            checkLoadAdsInterval = 1,
            shouldShowAppOpen = true,
            appOpenAdsInterval = AppOpenSpacingSeconds,
            shouldShowInter = true,
            interAdsIntervalTime = 30,
            isShowInterWhenNoReward = true,
            bannerPosition = AdAnchor.BottomCenter,
        },
        AndroidUnitId = UnitIds("local"),
        IOSUnitId = UnitIds("local-ios"),
    });

    public static SceneObject Attribution() => Holding(new AttributionSDK { AppKey = LocalServices.Settings.AttributionKey });

    public static SceneObject Review() => Holding(new AppReviewManager());

    /// <summary>Inactive: the start-up sequence decides when remote configuration begins.</summary>
    public static SceneObject RemoteConfig() => Holding(new RemoteConfigManager
    {
        remoteConfigData = new RemoteConfigData
        {
            isGetRemoteConfig = true,
            RemoteConfigList =
            [
                new() { key = "inter_capping", type = RemoteConfigType.INT, defaultValue = "30" },
                new() { key = "inter_after_reward_time", type = RemoteConfigType.INT, defaultValue = "30" },
            ],
        },
    }).Inactive();

    private static Dictionary<AdsType, string> UnitIds(string prefix) =>
        Enum.GetValues<AdsType>().ToDictionary(format => format, format => $"{prefix}-{format.ToString().ToLowerInvariant()}");

    private static SceneObject Holding(Component component) => new SceneObject(component.GetType().Name).Add(component).Owner;
}
