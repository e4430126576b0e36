/*
 * Two tweens do the work while Update stays empty: one turns the soldier homewards, the other
 * moves it at its own speed. The end of the move changes the state. Exit stops neither tween, only
 * the run animation.
 */
using Orvane;

/// <summary>Runs back to the platform. Arriving starts the charging, whatever state the soldier is in by then.</summary>
public sealed class SoldierReturningState : ISoldierState
{
    private const float TurnSeconds = 0.2f;

    public void Enter(Soldier soldier)
    {
        soldier.anim.SetBool(AnimatorParameters.RUN, true);
        soldier.isDragging = false;

        Vector3 home = soldier.startPoint.Position;
        // Already at home there is no direction to turn to.
        if ((home - soldier.Transform.Position).Normalized() != Vector3.Zero)
            soldier.Transform.TweenLookAt(home, TurnSeconds).WithId(soldier.TurnId);

        soldier.Transform.TweenPositionAtSpeed(home, soldier.speedMove)
            .Eased(Ease.Linear)
            .WithId(soldier.MoveId)
            .OnComplete(() => soldier.ChangeState(new SoldierChargingState()));
    }

    public void Update(Soldier soldier)
    {
    }

    public void Exit(Soldier soldier) => soldier.anim.SetBool(AnimatorParameters.RUN, false);
}
