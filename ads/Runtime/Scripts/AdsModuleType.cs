namespace Tavrin.Ads;

/// <summary>The kinds of ad back end that the settings can ask for.</summary>
public enum AdsModuleType : byte
{
    Mediation = 0,

    /// <summary>Selects no module: no ad is ever loaded or shown.</summary>
    None = 1,
}
