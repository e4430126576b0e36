namespace Tavrin.Ads;

/// <summary>Loads and shows the ads of one format, and reports their life to analytics.</summary>
public interface IAdsView
{
    void Load();

    /// <summary>The periodic check: loads again if this format needs it.</summary>
    void CheckLoad();

    bool IsAdsLoaded();

    void Show(Action? callback, string placement);

    void Hide();
}
