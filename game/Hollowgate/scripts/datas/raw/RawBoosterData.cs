namespace Orvane;

/// <summary>The booster table: row i belongs to <see cref="BoosterType"/> i.</summary>
public sealed class RawBoosterData : DataAsset
{
    public List<RawBooster> rawBoosters = [];
}
