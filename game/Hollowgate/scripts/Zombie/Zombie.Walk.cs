namespace Orvane;

// The walk down a lane, and the side-step into the next one.
public sealed partial class Zombie
{
    private const float SideStepTolerance = 0.05f;

    /// <summary>The end of the zombie's lane.</summary>
    public Transform? target;

    /// <summary>From 0.</summary>
    public int laneIndex;

    /// <summary>How far from the end of its lane the zombie stops to attack.</summary>
    public float attackRange;
    public float moveSpeed;
    public bool isAvoiding;

    public void MoveToTarget()
    {
        if (isFrozen || isAvoiding || target is null)
            return;

        StepTowards(target.Position);
        Transform.LookAt(target.Position);
    }

    /// <summary>Starts a side-step if a lane beside this one is free. The lane is not reserved.</summary>
    public void TryAvoidLane()
    {
        if (isAvoiding)
            return;

        if (IsFree(laneIndex - 1))
            StartRoutine(MoveToLane(laneIndex - 1));
        else if (IsFree(laneIndex + 1))
            StartRoutine(MoveToLane(laneIndex + 1));
    }

    private static bool IsFree(int lane) =>
        lane >= 0 && lane < ZombieLaneManager.Instance.laneTargets.Length && !ZombieLaneManager.Instance.IsLaneOccupied(lane);

    private IEnumerator<Wait?> MoveToLane(int newLane)
    {
        isAvoiding = true;
        Transform newTarget = ZombieLaneManager.Instance.GetLaneTarget(newLane);
        Vector3 goal = Transform.Position with { X = newTarget.Position.X };
        while (Vector3.Distance(Transform.Position, goal) > SideStepTolerance)
        {
            StepTowards(goal);
            yield return Wait.NextFrame;
        }

        laneIndex = newLane;
        target = newTarget;
        isAvoiding = false;
    }

    private void StepTowards(Vector3 goal) =>
        Transform.Position = Vectors.MoveTowards(Transform.Position, goal, moveSpeed * Time.Delta);
}
