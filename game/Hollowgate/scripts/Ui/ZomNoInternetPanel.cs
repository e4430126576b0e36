namespace Orvane;

/// <summary>The game scene's offline notice.</summary>
public sealed class ZomNoInternetPanel : OfflinePanel;
