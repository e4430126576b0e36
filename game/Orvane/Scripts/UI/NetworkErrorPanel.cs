namespace Orvane;

/// <summary>A spare offline notice that no screen opens.</summary>
public sealed class NetworkErrorPanel : OfflinePanel;
