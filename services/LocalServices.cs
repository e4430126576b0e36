using Lumora.RemoteConfig;
using Lumora.Tracking;
using Orvane;
using Tavrin.Ads;

namespace Hollowgate.StandIns;

/// <summary>
/// Local stand-ins for every online service that the game talks to. They need no set-up, and nothing leaves the
/// machine.
/// </summary>
public static class LocalServices
{
    /// <summary>The running application's settings, as read from its data folder. They may be changed at any time.</summary>
    public static ServiceSettings Settings => Services.Get<ServiceSettings>();

    /// <summary>Provides all the services. Call it before the application starts.</summary>
    public static void Install(Application application, IAdLook adLook)
    {
        string folder = application.Settings.DataFolder;
        ServiceSettings settings = ServiceSettingsFile.Load(folder, Errors.Report);
        var attribution = new LocalAttribution(folder);

        Services.Set(settings);
        Services.Set<IReachability>(new LocalNetwork(settings, LocalNetwork.AskOperatingSystem));
        Services.Set<IAnalyticsSdk>(new LocalAnalytics(folder, settings));
        Services.Set<IRemoteConfigSdk>(new LocalRemoteConfig(folder, settings));
        Services.Set<IMediationSdk>(new LocalMediation(settings, adLook));
        Services.Set<IRevenueAttribution>(attribution);
        Services.Set<IImpressionAttribution>(attribution);
        Services.Set<IAppStore>(new LocalAppStore(settings));
        Services.Set<IBrowser>(new SystemBrowser());
    }
}
