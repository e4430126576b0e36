/*
 * Checks ammunition, then a target, then the shot timer, in that order each frame. Running out of
 * either of the first two hands over to the returning state. The timer lives on the soldier and is
 * not reset on entry, so what is left of the last interval carries over.
 */
using Orvane;

/// <summary>Shoots from where it was dropped, until its ammunition or its targets run out.</summary>
public sealed class SoldierFightingState : ISoldierState
{
    public void Enter(Soldier soldier)
    {
        soldier.charging = false;
        soldier.anim.SetBool(AnimatorParameters.ATTACK, true);
        // A shorter interval plays the attack faster: 1 / 0.5 gives double speed.
        soldier.anim.Speed = soldier.data.speedAnim / soldier.shootSpeed;
    }

    public void Update(Soldier soldier)
    {
        if (soldier.currentAmmo <= 0)
        {
            soldier.ChangeState(new SoldierReturningState());
            return;
        }

        if (soldier.GetBestTarget() is not { } target)
        {
            Log.Info("target == null");
            soldier.ChangeState(new SoldierReturningState());
            return;
        }

        soldier.shootTimer -= Time.Delta;
        if (soldier.shootTimer > 0)
            return;

        soldier.shootTimer = soldier.shootSpeed;
        // A special behavior uses up its own ammunition, so only the plain shot pays here.
        if (soldier.shootBehavior is { } special)
        {
            special.Shoot(soldier, target);
        }
        else
        {
            soldier.soldierShoot.ShootBullet(soldier.LevelAimAt(target), target);
            soldier.soldierShoot.ConsumeAmmo(1);
        }
    }

    public void Exit(Soldier soldier)
    {
        soldier.anim.SetBool(AnimatorParameters.ATTACK, false);
        soldier.anim.Speed = 1;
    }
}
