/*
 * Shapes a hovering figure without legs: Draw hangs a ring of tatters below the skirt instead, and
 * Walk sets a Hover height. The inherited Physique goes with Walk into Clips. Robe and light are
 * the two colours that tie body, hood, eyes and mouth together.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The wraith: a floating violet hood with nothing in it but two lights.</summary>
internal sealed class TeleportZombie() : ZombieDesign(height: 2.35f, radius: 0.5f)
{
    private static readonly Gait Walk = new()
    {
        Length = 1.3f,
        Hover = 0.24f,
        Bounce = 0.1f,
        Sway = 4,
        Lean = 14,
        HeadTilt = 0,
        LeftArm = 52,
        RightArm = 52,
        ArmSpread = 42,
    };

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Slam, attackLength: 1.1f);

    protected override void Draw(Figure figure)
    {
        (Color robe, Color light) = (Color.Hex(0x8440E8), Color.Hex(0x4DF5FF));
        figure.Torso(robe, robe).Belt(robe.Darker(0.5f), light).Arms(robe, robe).Claws(Color.Hex(0xB9F2E4));
        figure.Elbows.Paint(robe.Lighter(0.15f)).Tube(6, (0, -0.12f), (0.21f, -0.22f), (0.11f, 0));
        figure.Skirt(robe, 0.4f, 0.5f);
        for (int i = 0; i < 8; i++)
        {
            // Scaling before the yaw makes the ring oval. The eight spikes stand 45 degrees apart,
            // and 172 turns them over to hang 8 degrees off straight down.
            figure.Trunk.Fade(robe, light).Glow(0.3f).Scale(1, 1, 0.8f).Yaw(45 * i).At(0, -0.22f, 0.4f).Turn(172, 0, 0)
                .Tube(4, (0.17f, 0), (0, 0.4f));
        }

        Head head = figure.Head.Mask(Color.Hex(0x1B1038)).Hood(robe, robe.Lighter(0.25f), rimSize: 0.04f).Glare(light);
        Pen peak = head.Pen.Paint(robe).At(0, 0.3f, -0.08f).Turn(-18, 0, -14).Tube(6, (0.4f, 0), (0.17f, 0.4f));
        // The rolls add up to -14 - 78 = -92, so the tip flops over sideways.
        peak.Up(0.33f).Turn(0, 0, -78).Tube(6, (0, -0.18f), (0.17f, 0), (0, 0.55f));
        figure.Chest.Paint(light).Glow().At(0, 0.06f, 0.01f).Patch(Outlines.Star(0.16f, 0.055f, 4));
        // Placed on the mouth bone, so the painted grin moves with the mouth.
        head.On(0, Head.MouthLevel).Bone(head.MouthBone).Paint(light).Glow().At(0, 0.02f, 0.01f)
            .Patch(
                (-0.16f, 0.04f), (-0.09f, -0.06f), (-0.045f, -0.02f), (0, -0.08f),
                (0.045f, -0.02f), (0.09f, -0.06f), (0.16f, 0.04f), (0, 0));
    }
}
