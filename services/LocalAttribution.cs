using Orvane;

namespace Hollowgate.StandIns;

/// <summary>Both attribution receivers: they write their records to one file in the data folder, and never the key.</summary>
public sealed class LocalAttribution(string folder) : IRevenueAttribution, IImpressionAttribution
{
    public const string FileName = "attribution.jsonl";

    private const int Success = 0;

    private readonly RecordLog log = new(Path.Combine(folder, FileName));

    public void Prepare(string appKey)
    {
    }

    public void Start(string appKey, AttributionOptions options)
    {
        MainThread.Post(() => options.Started(Success), Latency.Start);
        MainThread.Post(() => options.Attributed(Success, new Dictionary<string, object>()), Latency.Start + Latency.Request);
    }

    public void SendRevenue(AdRevenueRecord record) => log.Append("revenue", record);

    public void SendImpression(AdImpressionRecord record) => log.Append("impression", record);
}
