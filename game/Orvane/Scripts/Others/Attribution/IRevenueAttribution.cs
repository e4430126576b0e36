namespace Orvane;

/// <summary>The first attribution SDK. It starts itself; the game only sends it revenue.</summary>
public interface IRevenueAttribution
{
    void SendRevenue(AdRevenueRecord record);
}
