namespace Orvane;

/// <summary>An interstitial ad starts or ends. Nothing raises this at present.</summary>
public sealed class StartInterEvent(bool active) : GameEvent
{
    public readonly bool active = active;
}
