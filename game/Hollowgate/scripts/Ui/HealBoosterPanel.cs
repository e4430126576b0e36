namespace Orvane;

/// <summary>The dialog of the booster that mends the barrier.</summary>
public sealed class HealBoosterPanel : BoosterPanel
{
    public override void Use() => Panels.coinPanel.UseHealBooster();
}
