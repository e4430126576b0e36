namespace Tavrin.Ads;

/// <summary>The SDK's ads of one format that lies over the running game.</summary>
public interface IInlineAds
{
    /// <summary>Creates the ad, hidden, and loads it.</summary>
    void Create(string unitId, AdPlace place);

    void Move(string unitId, AdPlace place);

    void SetExtra(string unitId, string name, string value);

    void SetBackground(string unitId, Color color);

    void Show(string unitId);

    void Hide(string unitId);
}
