namespace Orvane;

/// <summary>What a zombie is busy with.</summary>
public interface IZombieState
{
    void Enter(Zombie zombie);

    void Update(Zombie zombie);

    void Exit(Zombie zombie);
}
