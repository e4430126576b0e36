using static Hollowgate.Content.Characters.Curves;

namespace Hollowgate.Content.Characters;

/// <summary>The clips of the dog: it gallops, pounces, and rolls over with its legs in the air.</summary>
internal sealed class DogClips(Physique physique) : ZombieClips(physique, walkLength: 0.42f, attackLength: 0.9f)
{
    // It runs a little crabwise, as dogs do. Dead ahead, its head would hide that it has four legs.
    private const float Crabwise = 24;

    protected override void Walk(Poser pose, float phase)
    {
        var rock = Wave(phase + 0.25f);
        pose.Move(Joint.Root, 0, 0.12f + 0.12f * Wave(phase), 0);
        pose.Turn(Joint.Root, -10 * rock, Crabwise);
        pose.Turn(Joint.Head, 9 * rock - 18, -Crabwise, 5 * Wave(phase));
        pose.Turn(Joint.Tail, 16 * Wave(phase), 0, 24 * Wave(2 * phase));
        for (var side = Poser.Left; side <= Poser.Right; side += 2)
        {
            // One leg of each pair lands just before the other.
            var own = phase + 0.05f * side;
            pose.Arm(side, 12 + 52 * Wave(own), 4, -45 * MathF.Max(Wave(own + 0.25f), 0));
            pose.Leg(side, -8 - 48 * Wave(own + 0.04f));
        }
    }

    protected override void Strike(Poser pose, float windUp, float blow)
    {
        pose.Move(Joint.Root, 0, 0.3f * blow - 0.04f * windUp, 0.5f * blow - 0.25f * windUp);
        pose.Turn(Joint.Root, 9 * windUp - 22 * blow);
        pose.Turn(Joint.Head, 34 * blow - 18 * windUp - 16, 0, 18 * blow);
        pose.Turn(Joint.Tail, 25 * windUp, 0, 25 * (windUp - blow));
        for (var side = Poser.Left; side <= Poser.Right; side += 2)
        {
            pose.Arm(side, 45 * windUp + 60 * blow, 8, 0);
            pose.Leg(side, 14 * windUp - 50 * blow);
        }
    }

    protected override void Fall(Poser pose, float fall, float flail)
    {
        pose.Turn(Joint.Root, 0, 25 * fall, 92 * fall + 20 * flail);
        pose.Turn(Joint.Head, -25 * fall);
        for (var side = Poser.Left; side <= Poser.Right; side += 2)
        {
            pose.Arm(side, 25 * fall, 30 * flail, 0);
            pose.Leg(side, -25 * fall, 0, 30 * flail);
        }
    }
}
