namespace Orvane;

/// <summary>The barrier table: row i is level i.</summary>
public sealed class RawUpgradeBarrierData : DataAsset
{
    public List<RawUpgradeBarrier> rawUpgradeBarriers = [];
}
