namespace Orvane;

/// <summary>Receives the events of a zombie's clips. It sits on the animated model, with the hitbox of the blows.</summary>
public sealed class ZombieAnimEvent : Component
{
    public Zombie zombie = null!;
    public Collider colliderAttack = null!;

    public void Setzombie(Zombie owner) => zombie = owner;

    public void StartAttack() => colliderAttack.Enabled = true;

    public void EndAttack() => colliderAttack.Enabled = false;

    public void Die() => zombie.DestroyZombie();

    protected override void OnEnable() => colliderAttack.Enabled = false;
}
