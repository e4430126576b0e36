namespace Tavrin.Ads;

/// <summary>The load state of a full-screen view.</summary>
public enum AsdStatus
{
    None = 0,
    Loading = 1,
    Loaded = 2,
    Showing = 3,
}
