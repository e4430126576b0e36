/*
 * Builds a soldier's animator from three looping poses, with the weapon handling taken from a
 * Hold. The animator's "Run" and "Attack" flags choose the clip, and the clip calls its method
 * with a phase and the bones to fill. Each method poses the legs, head and tail itself, then hands
 * a Stance to Adopt, which sets the body's turn, the weapon and both hands. Nothing is remembered
 * between calls, so a pose depends on the phase and the Hold alone.
 */
using static Hollowgate.Content.Characters.Curves;

namespace Hollowgate.Content.Characters;

/// <summary>What a soldier does: breathes and looks about, runs, and fires once a pass.</summary>
internal sealed class SoldierClips(Physique physique, Hold hold)
{
    private const float IdleLength = 6;
    private const float RunLength = 0.42f;
    private const float Fade = 0.14f;

    /// <summary>
    /// Offset from the grip in the weapon's own axes, so Adopt must turn it with the weapon.
    /// </summary>
    private static readonly Vector3 Foregrip = new(0, 0.02f, 0.5f);

    public AnimatorController BuildController()
    {
        var idle = new AnimationClip(IdleLength, Idle) { StartsAnywhere = true };
        var run = new AnimationClip(RunLength, Run);
        // Only idle leads to run, so a soldier whose attack ends while "Run" is set passes through
        // idle first.
        var attack = new AnimationClip(SoldierModels.AttackLength, Attack);

        // "Idle" needs no transition: it is what is left, and it can still be set while the soldier runs home.
        return new AnimatorController(physique.BuildSkeleton(), idle)
            .When("Attack", true, [idle, run], attack, Fade)
            .When("Run", true, [idle], run, Fade)
            .When("Attack", false, [attack], idle, Fade)
            .When("Run", false, [run], idle, Fade);
    }

    private void Idle(float phase, Span<BonePose> bones)
    {
        var pose = new Poser(bones, physique);
        // Whole multiples of the phase make the loop close: three breaths in six seconds.
        var breath = Wave(3 * phase);
        // The glance goes from 0 to 1, across to -1 and back to 0, so the head turns 32 degrees
        // each way. The first blink falls within the sweep across.
        var glance = Ramp(phase, 0.28f, 0.33f) - 2 * Ramp(phase, 0.43f, 0.51f) + Ramp(phase, 0.62f, 0.68f);
        var blink = Pulse(phase, 0.44f, 0.46f, 0.48f) + Pulse(phase, 0.88f, 0.9f, 0.92f);

        pose.Move(Joint.Body, 0, 0.02f * breath, 0);
        pose.Stretch(Joint.Body, 0.018f * breath);
        pose.Turn(Joint.Head, -4 - 2 * Wave(3 * phase - 0.15f), 32 * glance - hold.Carry.Twist, -3 * glance);
        pose.Scale(Joint.Eyes, 1, 1 - 0.9f * blink, 1);
        pose.Turn(Joint.Tail, 5 + 4 * Wave(3 * phase - 0.25f), 7 * Wave(2 * phase));
        pose.Leg(Poser.Left, 0, spread: 7);
        pose.Leg(Poser.Right, 0, spread: 7);
        Adopt(pose, hold.Carry with { Grip = hold.Carry.Grip + Vector3.UnitY * 0.03f * Wave(3 * phase - 0.1f) });
    }

    private void Run(float phase, Span<BonePose> bones)
    {
        var pose = new Poser(bones, physique);
        var (step, pass) = (Wave(phase), Wave(phase + 0.25f));
        pose.Move(Joint.Root, 0, 0.15f * MathF.Abs(step), 0);
        pose.Turn(Joint.Root, 10, 0, 4 * pass);
        pose.Turn(Joint.Head, -16 + 4 * Wave(2 * phase), 10 * step);
        pose.Turn(Joint.Tail, 48 + 14 * Wave(2 * phase), 16 * pass);
        pose.Leg(Poser.Left, -52 * step, 0.13f * MathF.Max(-pass, 0));
        pose.Leg(Poser.Right, 52 * step, 0.13f * MathF.Max(pass, 0));

        var carry = hold.Carry;
        // Without a free hand both hands are on the weapon, which only sways a little. Otherwise
        // the weapon and the free hand swing in opposite directions, like the arms of a runner.
        // FreeHand must stay null in the first case, or Adopt would take the hand off the
        // foregrip.
        var swing = carry.FreeHand is null
            ? new Vector3(0.12f * step, 0.08f, 0.05f)
            : new Vector3(0, -0.1f, -0.26f * hold.Hand * step);
        Adopt(pose, carry with
        {
            Grip = carry.Grip + swing,
            Twist = 16 * step,
            Lean = 4,
            FreeHand = carry.FreeHand is null ? null : new Vector3(-0.54f * hold.Hand, 0.82f, 0.1f + 0.38f * hold.Hand * step),
        });
    }

    private void Attack(float phase, Span<BonePose> bones)
    {
        var pose = new Poser(bones, physique);
        var kick = Pulse(phase, 0, 0.1f, 0.55f);
        var draw = hold.IsThrown ? Ramp(phase, 0.84f, 1) : Ramp(phase, 0.55f, 0.9f);
        // The windows do not overlap, so at most two stances mix at a time: Aim at phase 0, Kick
        // at 0.1, Ready at 0.55, then Aim again, which closes the loop.
        var stance = hold.Aim
            .Towards(hold.Kick, Ramp(phase, 0, 0.1f))
            .Towards(hold.Ready, Ramp(phase, 0.1f, 0.55f))
            .Towards(hold.Aim, draw);

        pose.Move(Joint.Root, 0, 0, hold.IsThrown ? 0.1f * kick : -0.08f * kick);
        pose.Move(Joint.Body, 0, -0.04f, 0);
        pose.Turn(Joint.Head, -0.5f * stance.Lean, -0.85f * stance.Twist);
        pose.Scale(Joint.Eyes, 1, 0.8f - 0.4f * kick, 1);
        pose.Turn(Joint.Tail, 14 + 26 * Pulse(phase, 0.03f, 0.25f, 0.8f));
        pose.Leg(Poser.Left, 16, spread: 13);
        pose.Leg(Poser.Right, -16, spread: 13);
        Adopt(pose, stance);

        // A thrown weapon shrinks to a hundredth by phase 0.03 and grows back between 0.3 and 0.5.
        // The flex term is 1 at phase 0, drops to 0 by 0.05 as the shot leaves, and returns with
        // draw, so a Flex of 0.45 stretches the weapon to 1.45 when drawn.
        var shown = hold.IsThrown ? 1 - 0.99f * (Ramp(phase, 0, 0.03f) - Ramp(phase, 0.3f, 0.5f)) : 1;
        pose.Scale(Joint.Weapon, shown, shown, shown + hold.Flex * (draw + 1 - Ramp(phase, 0, 0.05f)));
    }

    private void Adopt(Poser pose, in Stance stance)
    {
        var (grip, angles) = (stance.Grip, stance.Angles);
        pose.Turn(Joint.Body, stance.Lean, stance.Twist);
        pose.Move(Joint.Weapon, grip.X, grip.Y, grip.Z);
        pose.Turn(Joint.Weapon, angles.X, angles.Y, angles.Z);
        pose.Reach(hold.Hand, grip);
        // With no turn, the foregrip lies 0.02 above the grip and 0.5 ahead of it.
        Vector3 foregrip = grip + Vector3.Transform(Foregrip, Rotations.Euler(angles.X, angles.Y, angles.Z));
        pose.Reach(-hold.Hand, stance.FreeHand ?? foregrip);
    }
}
