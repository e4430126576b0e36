namespace Orvane;

/// <summary>The slot table: row i is slot i.</summary>
public sealed class RawBuySlotData : DataAsset
{
    public List<RawBuySlot> rawBuySlots = [];
}
