using Lumora.Core.Runtime.EventManager;

namespace Tavrin.Ads;

/// <summary>One paid impression. The manager refills a single message, so a listener takes what it needs during the call.</summary>
public sealed class AdsRevPaidEvent : GameEvent
{
    public AdImpression info = null!;
    public AdsType adsType;
    public string adUnitId = "";
}
