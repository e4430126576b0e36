namespace Orvane;

/// <summary>Hits the barrier until it dies. The attack clip's events land the blows.</summary>
public sealed class ZombieAttackState : IZombieState
{
    public void Enter(Zombie zombie)
    {
        Log.Info("Zombie bắt đầu tấn công!");
        zombie.anim.SetBool(AnimatorParameters.ZOM_ATTACK, true);
    }

    public void Update(Zombie zombie)
    {
    }

    public void Exit(Zombie zombie) => zombie.anim.SetBool(AnimatorParameters.ZOM_ATTACK, false);
}
