namespace Orvane;

/// <summary>How a special kind of soldier fires.</summary>
public interface ISoldierShootBehavior
{
    /// <summary>Fires one shot and uses its ammunition. Without a target nothing happens.</summary>
    void Shoot(Soldier soldier, Zombie? target);
}
