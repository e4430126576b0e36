namespace Orvane;

/// <summary>Falls. The death clip's last event returns the zombie to its pool.</summary>
public sealed class ZombieDieState : IZombieState
{
    public void Enter(Zombie zombie)
    {
        zombie.anim.SetBool(AnimatorParameters.ZOM_DIE, true);
        zombie.Die();
    }

    public void Update(Zombie zombie)
    {
    }

    public void Exit(Zombie zombie) => zombie.anim.SetBool(AnimatorParameters.ZOM_DIE, false);
}
