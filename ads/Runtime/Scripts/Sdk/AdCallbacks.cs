namespace Tavrin.Ads;

/// <summary>What the SDK reports about the ads of one format. Views add to these; the SDK calls them.</summary>
public sealed class AdCallbacks
{
    public Action? Loaded { get; set; }

    public Action? LoadFailed { get; set; }

    public Action? Displayed { get; set; }

    public Action? DisplayFailed { get; set; }

    public Action? Clicked { get; set; }

    /// <summary>Comes before the ad's dismissal, if at all.</summary>
    public Action? RewardReceived { get; set; }

    public Action? Dismissed { get; set; }

    public Action<AdImpression>? RevenuePaid { get; set; }
}
