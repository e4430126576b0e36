namespace Orvane;

/// <summary>The platform table: row i is level i.</summary>
public sealed class RawUpgradePlatformData : DataAsset
{
    public List<RawUpgradePlatform> rawUpgradePlatforms = [];
}
