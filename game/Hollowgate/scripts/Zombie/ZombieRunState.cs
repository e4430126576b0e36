namespace Orvane;

/// <summary>Walks up to the barrier, then takes the lane or looks for a free one beside it.</summary>
public sealed class ZombieRunState : IZombieState
{
    public void Enter(Zombie zombie) => zombie.anim.SetBool(AnimatorParameters.ZOM_RUN, true);

    public void Update(Zombie zombie)
    {
        if (zombie.target is null)
            return;

        if (Vector3.Distance(zombie.Transform.Position, zombie.target.Position) > zombie.attackRange)
        {
            zombie.MoveToTarget();
        }
        else if (ZombieLaneManager.Instance.IsLaneOccupied(zombie.laneIndex))
        {
            zombie.TryAvoidLane();
        }
        else
        {
            ZombieLaneManager.Instance.SetLaneOccupied(zombie.laneIndex, true);
            zombie.ChangeState(new ZombieAttackState());
        }
    }

    public void Exit(Zombie zombie) => zombie.anim.SetBool(AnimatorParameters.ZOM_RUN, false);
}
