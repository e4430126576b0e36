namespace Orvane;

/// <summary>Marks a display model of the shop with its kind, so that it finds its way back to its pool.</summary>
public sealed class ModelSoldier : Component
{
    public SoldierType type;
}
