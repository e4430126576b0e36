namespace Orvane;

/// <summary>What a soldier is busy with.</summary>
public interface ISoldierState
{
    void Enter(Soldier soldier);

    void Update(Soldier soldier);

    void Exit(Soldier soldier);
}
