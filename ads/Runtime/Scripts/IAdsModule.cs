namespace Tavrin.Ads;

/// <summary>The ad manager's back end.</summary>
public interface IAdsModule
{
    void Init(AdManager manager, Dictionary<AdsType, string> android, Dictionary<AdsType, string> ios, string[] others);

    /// <summary>Requests the full-screen ads that are missing.</summary>
    void Update();

    void UpdateBannerPosition();

    void UpdateMRECPosition();

    bool IsLoaded(AdsType type);

    void LoadAd(AdsType type);

    void ShowAds(AdsType type, Action? callback, string placement);

    void Hide(AdsType type);
}
