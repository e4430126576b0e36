/*
 * Shapes a slim zombie in a dress, with a swaying gait and a swiping attack. Draw does the clothes
 * and limbs first, then the face, and then builds the hair from a crown, a swept back piece and
 * two mirrored strands, with a bow on top.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The party guest: long hair and a pink dress, tottering along in a hurry.</summary>
internal sealed class WomenZombie() : ZombieDesign(height: 2.1f, radius: 0.5f)
{
    private static readonly Gait Walk = new()
    {
        Length = 0.62f,
        Stride = 26,
        Sway = 8,
        Lean = 2,
        HeadTilt = -10,
        LeftArm = 42,
        RightArm = 48,
        ArmSpread = 30,
        Elbow = 40,
    };

    public override Physique Physique { get; } =
        new() { Girth = 0.85f, Limb = 0.085f, Shoulder = new(0.32f, 1.1f, 0), Hip = new(0.13f, 0.55f, 0) };

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Swipe, attackLength: 1);

    protected override void Draw(Figure figure)
    {
        (Color skin, Color dress, Color hair) = (Skins.Mouldy, Color.Hex(0xFF4FA0), Color.Hex(0xD9482B));
        figure.Torso(dress, dress).Skirt(dress, 0.42f, 0.68f).Stripe(Palette.White, 0.18f, 0.27f).Legs(skin, dress)
            .Arms(dress, skin).Claws(skin);

        Head head = figure.Head.Skull(skin).Stare(skin, 0.145f, 0.15f, new(Palette.Violet, 0.42f, 8)).Nostrils(skin);
        // Sits on the mouth bone so that the lips move with the mouth, and is flattened to 0.7 of
        // its height.
        head.On(0, Head.MouthLevel - 0.015f).Bone(head.MouthBone).Paint(dress).Turn(-8, 0, 6).Scale(1, 0.7f, 1).Spot(0.175f);
        head.Gape(0.65f);
        head.Hat(pushedBack: 20).Crown(hair, 0.36f, 1.1f);
        // The section shrinks to 0 at -0.7, just above the 1.42 rim at -0.78, which closes the
        // hair from below.
        head.Pen.Fade(hair.Darker(0.25f), hair).At(0, 0.04f, -0.22f).Turn(22, 0, 0).Scale(1, 1, 0.6f)
            .Sweep(Head.Section(head.Pen, 8), (0, -0.7f), (1.42f, -0.78f), (1.22f, -0.3f), (1.16f, 0.1f), (0.9f, 0.3f));
        head.Pen.Mirrored().Paint(hair).At(0.45f, 0.24f, 0.17f).Turn(12, 0, 190).Tube(4, (0.1f, 0), (0.14f, 0.36f), (0, 0.86f));
        // Mirrored comes after At and Turn, so the bow is reflected about its own tilted middle
        // and not the head's. The -0.02 makes its two halves overlap.
        head.Pen.At(0.2f, 0.5f, 0.1f).Turn(-25, 0, -22).Mirrored().Paint(Palette.Yellow)
            .Extrude(0.1f, (-0.02f, 0), (0.26f, -0.13f), (0.26f, 0.15f));
    }
}
