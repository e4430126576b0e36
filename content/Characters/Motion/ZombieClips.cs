using Orvane;
using static Hollowgate.Content.Characters.Curves;

namespace Hollowgate.Content.Characters;

/// <summary>The timing and the events that the clips of all zombies share, whether they go on two legs or four.</summary>
internal abstract class ZombieClips(Physique physique, float walkLength, float attackLength)
{
    private const float DeathLength = 1.5f;
    private const float WoundUp = 0.42f;
    private const float Struck = 0.54f;
    private const float Landed = 0.3f;

    // Longer than the longest frame, so that a physics step always sees the hitbox switched on.
    private const float BlowSeconds = 0.2f;

    public float AttackLength => attackLength;

    public AnimatorController BuildController()
    {
        var walk =
            new AnimationClip(walkLength, (phase, bones) => Walk(new Poser(bones, physique), phase)) { StartsAnywhere = true };
        var attack = new AnimationClip(
            attackLength,
            Attack,
            new(Struck * attackLength, nameof(ZombieAnimEvent.StartAttack)),
            new(Struck * attackLength + BlowSeconds, nameof(ZombieAnimEvent.EndAttack)));
        var death = new AnimationClip(
            DeathLength,
            Die,
            new(Landed * DeathLength, nameof(ZombieFigure.HideShadow)),
            new(DeathLength, nameof(ZombieAnimEvent.Die)))
        {
            Loops = false,
        };

        // "ZomRun" needs no transition: walking is what a zombie does unless it is told otherwise.
        return new AnimatorController(physique.BuildSkeleton(), walk)
            .When("ZomDie", true, [walk, attack], death, 0.08f)
            .When("ZomAttack", true, [walk], attack, 0.2f)
            .When("ZomAttack", false, [attack], walk, 0.2f);
    }

    protected abstract void Walk(Poser pose, float phase);

    /// <summary>The two weights, each from 0 to 1, say how far it has drawn back and how far it has struck.</summary>
    protected abstract void Strike(Poser pose, float windUp, float blow);

    /// <summary>Poses the limbs and topples the root: <paramref name="fall"/> is 1 on the ground.</summary>
    protected abstract void Fall(Poser pose, float fall, float flail);

    private void Attack(float phase, Span<BonePose> bones)
    {
        var pose = new Poser(bones, physique);
        var windUp = Ramp(phase, 0.02f, WoundUp) - Ramp(phase, WoundUp, Struck);
        var blow = Ramp(phase, WoundUp, Struck) - Ramp(phase, Struck + 0.1f, 1);
        pose.Scale(Joint.Mouth, 1, 1 + 0.5f * windUp - 0.5f * blow, 1);
        pose.Scale(Joint.Eyes, 1, 1 + 0.1f * windUp - 0.45f * blow, 1);
        pose.Stretch(Joint.Root, 0.07f * windUp - 0.08f * blow);
        Strike(pose, windUp, blow);
    }

    private void Die(float phase, Span<BonePose> bones)
    {
        var pose = new Poser(bones, physique);
        var fall = Ramp(phase, 0, Landed);
        var hop =
            0.4f * Pulse(phase, -0.04f, Landed / 2.5f, Landed) + 0.1f * Pulse(phase, Landed, Landed + 0.06f, Landed + 0.14f);
        var sink = Ramp(phase, 0.55f, 1);
        pose.Move(Joint.Root, 0, hop + 0.3f * fall - 1.5f * sink, -0.2f * fall);
        pose.Scale(Joint.Eyes, 1, 1.2f - 1.05f * Ramp(phase, Landed, Landed + 0.1f), 1);
        Fall(pose, fall, Pulse(phase, 0, Landed, Landed + 0.2f));
    }
}
