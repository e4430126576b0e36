namespace Orvane;

/// <summary>The dialog of the booster that slows every zombie on the field.</summary>
public sealed class FreezeBoosterPanel : BoosterPanel
{
    public override bool CanUse => !Game.mapController.isFreezeBoosterRunning;

    public override void Use() => Panels.coinPanel.UseFreezeBooster();
}
