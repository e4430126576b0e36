namespace Orvane;

/// <summary>Stands still and does not reload.</summary>
public sealed class SoldierIdleState : ISoldierState
{
    public void Enter(Soldier soldier) => soldier.isDragging = soldier.charging = false;

    public void Update(Soldier soldier)
    {
    }

    public void Exit(Soldier soldier)
    {
    }
}
