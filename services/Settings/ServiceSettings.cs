using Tavrin.Ads;

namespace Hollowgate.StandIns;

/// <summary>How the local services behave. They look at these each time they answer, so a change counts at once.</summary>
public sealed class ServiceSettings
{
    public NetworkMode Network { get; set; } = NetworkMode.Online;

    public string MediationKey { get; set; } = "";

    public string AttributionKey { get; set; } = "";

    /// <summary>US dollars for each impression.</summary>
    public double Revenue { get; set; }

    /// <summary>The address of the game's store page, up to the application's identifier.</summary>
    public string StoreAddress { get; set; } = "";

    /// <summary>The formats whose loads fail.</summary>
    public HashSet<AdsType> NoFill { get; set; } = [];

    /// <summary>A full-screen ad loads, but cannot be displayed.</summary>
    public bool DisplayFails { get; set; }

    public bool AnalyticsCheckFails { get; set; }

    public bool FetchThrottled { get; set; }
}
