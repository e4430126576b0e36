namespace Orvane;

/// <summary>The price of one platform slot.</summary>
public sealed class RawBuySlot
{
    public int id;
    public int Price;
}
