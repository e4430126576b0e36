namespace Orvane;

/// <summary>The shop put this kind of soldier on its platform.</summary>
public sealed class AssignSoldierEvent(SoldierType type) : GameEvent
{
    public readonly SoldierType type = type;
}
