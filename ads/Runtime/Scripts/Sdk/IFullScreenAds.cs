namespace Tavrin.Ads;

/// <summary>The SDK's ads of one format that takes over the screen. Each loaded ad is shown once.</summary>
public interface IFullScreenAds
{
    void Load(string unitId);

    bool IsReady(string unitId);

    void Show(string unitId, string? placement);
}
