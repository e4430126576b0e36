/*
 * Poses a two-legged zombie for the walk, attack and death clips that ZombieClips builds. The base
 * class makes the Poser and calls one override with a phase, or with weights it has already eased;
 * the overrides only set joints and keep no state. The Gait shapes the walk and also gives the
 * strike its resting lean and arm angles, while the Blow picks the variant of the strike.
 */
using static Hollowgate.Content.Characters.Curves;

namespace Hollowgate.Content.Characters;

/// <summary>The clips of a zombie on two legs.</summary>
internal sealed class BipedClips(Physique physique, Gait gait, Blow style, float attackLength)
    : ZombieClips(physique, gait.Length, attackLength)
{
    // The camera looks down on the street, so chins are kept up to show the faces.
    private const float ChinUp = 19;

    protected override void Walk(Poser pose, float phase)
    {
        // A limp hurries over the bad leg and lingers on the good one.
        phase += 0.09f * gait.Limp * Wave(phase);
        // The limp's shift is zero at phases 0 and 1, so the loop still closes, and even a Limp of
        // 1 only varies the pace between about 0.43 and 1.57, never backwards.
        var (step, pass) = (Wave(phase), Wave(phase + 0.25f));
        // A walker bobs twice a cycle, highest as the legs pass: a Bounce of 0.06 gives -0.03 to
        // 0.03. A floater rises once, about its Hover height.
        var height = gait.Hover > 0 ? gait.Hover + gait.Bounce * step : gait.Bounce * (MathF.Abs(pass) - 0.5f);

        pose.Move(Joint.Root, 0, height, 0);
        pose.Turn(Joint.Root, 0, 0, gait.Sway * pass);
        pose.Turn(Joint.Body, gait.Lean + 3 * Wave(2 * phase), gait.Twist * step, gait.Limp * (6 + 5 * step));
        var (chin, loll) = (-gait.Lean - ChinUp, gait.Sway * step - gait.HeadTilt);
        pose.Turn(Joint.Head, chin + 4 * Wave(2 * phase - 0.2f), -0.6f * gait.Twist * step, loll);
        pose.Turn(Joint.SecondHead, chin + 6 * Wave(2 * phase + 0.2f), 16 * pass - 6, -loll);
        pose.Scale(Joint.Mouth, 1, 0.95f + 0.25f * step, 1);
        pose.Turn(Joint.Tail, 6 + 6 * Wave(2 * phase - 0.3f), 0, -10 * Wave(phase + 0.1f));
        pose.Stretch(Joint.Belly, 0.09f * Wave(2 * phase - 0.2f));

        // At a Limp of 1 the left leg stays at half a stride (-19 for a Stride of 38) and is not
        // lifted; at 0 it mirrors the right.
        var (healthy, drag) = (1 - gait.Limp, gait.Limp / 2);
        pose.Leg(Poser.Right, gait.Stride * step, 0.14f * MathF.Max(pass, 0));
        pose.Leg(Poser.Left, -gait.Stride * (healthy * step + drag), 0.14f * healthy * MathF.Max(-pass, 0), 4 + 24 * drag);

        var (swing, trail) = (gait.ArmSwing * Wave(phase - 0.08f), 9 * Wave(phase - 0.25f));
        pose.Arm(Poser.Left, gait.Lean + gait.LeftArm + swing, gait.ArmSpread, gait.Elbow + trail);
        pose.Arm(Poser.Right, gait.Lean + gait.RightArm - swing, gait.ArmSpread, gait.Elbow - trail);
    }

    protected override void Strike(Poser pose, float windUp, float blow)
    {
        // As windUp gives way to blow, this runs from -1, fully drawn back, to 1 at the hit. Both
        // weights are 0 at the clip's ends.
        var swing = blow - windUp;
        var lean = gait.Lean + 24 * blow - 22 * windUp;
        var twist = style == Blow.Swipe ? -32 * swing : 0;
        pose.Move(Joint.Root, 0, gait.Hover, (style == Blow.Lunge ? 0.55f : 0.3f) * blow - 0.14f * windUp);
        pose.Turn(Joint.Body, lean, twist);
        pose.Turn(Joint.Head, -0.75f * lean - ChinUp, -0.7f * twist, -gait.HeadTilt);
        pose.Turn(Joint.SecondHead, -0.75f * lean - ChinUp, -0.7f * twist, gait.HeadTilt);
        pose.Turn(Joint.Tail, 6 + 20 * blow);
        pose.Stretch(Joint.Belly, -0.2f * swing);
        pose.Leg(Poser.Left, 12 + 10 * swing, 0.08f * windUp, 9);
        pose.Leg(Poser.Right, -12 - 18 * blow, 0, 9);

        // Arms go up well apart, or they would pass through the head.
        var (raise, spread, bend) = style == Blow.Lunge
            ? (40 + 50 * windUp - 85 * blow, 35, 25)
            : (70 + 105 * windUp + 40 * blow, 14 + 24 * windUp - 16 * blow, 22 + 10 * windUp - 22 * blow);
        // At rest, wound up and at the hit, raise is 40, 90 and -45 for a Lunge, but 70, 175 and
        // 110 otherwise.
        pose.Arm(Poser.Right, raise, spread, bend);
        if (style == Blow.Swipe)
            pose.Arm(Poser.Left, lean + gait.LeftArm - 16 * swing, gait.ArmSpread, gait.Elbow);
        else
            pose.Arm(Poser.Left, raise, spread, bend);
    }

    protected override void Fall(Poser pose, float fall, float flail)
    {
        // ZombieClips.Die has already moved the root, so only its turn is set here.
        pose.Turn(Joint.Root, -86 * fall, 14 * fall);
        pose.Turn(Joint.Head, 8 * fall + 18 * flail - ChinUp * (1 - fall), 32 * fall);
        pose.Turn(Joint.SecondHead, 8 * fall + 18 * flail - ChinUp * (1 - fall), -32 * fall);
        for (var side = Poser.Left; side <= Poser.Right; side += 2)
        {
            // A side is -1 or 1, which keeps the sprawl uneven: the arms end spread by 80 on the
            // left and 110 on the right.
            pose.Arm(side, 70 * (1 - fall) + 80 * flail, 15 + (80 + 15 * side) * fall, 30 * flail);
            pose.Leg(side, (48 + 14 * side) * flail, 0, 4 + 20 * fall);
        }
    }
}
