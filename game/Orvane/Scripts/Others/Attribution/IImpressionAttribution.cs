namespace Orvane;

/// <summary>The second attribution SDK, which the game starts with an application key.</summary>
public interface IImpressionAttribution
{
    void Prepare(string appKey);

    void Start(string appKey, AttributionOptions options);

    void SendImpression(AdImpressionRecord record);
}
