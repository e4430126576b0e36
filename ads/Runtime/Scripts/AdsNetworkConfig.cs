namespace Tavrin.Ads;

/// <summary>Which ad back end runs, and what it is started with.</summary>
[CopiedByValue]
public sealed class AdsNetworkConfig
{
    public AdsModuleType adsModule;

    /// <summary>The first element is the mediation SDK's key.</summary>
    public string[] extras = [];
}
