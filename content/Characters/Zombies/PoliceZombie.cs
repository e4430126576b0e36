/*
 * Shapes a broad zombie that walks with bent elbows and little arm swing, holding a shield in the
 * left hand and a truncheon in the right. Physique starts from the Broad preset and goes through
 * Clips into the animation. Draw attaches both items to the hand pens, so they are placed relative
 * to the hands and not to the body.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The constable: a peaked cap, a shield and a truncheon.</summary>
internal sealed class PoliceZombie() : ZombieDesign(height: 2.25f, radius: 0.58f)
{
    private static readonly Gait Walk = new()
    {
        Length = 0.92f,
        Stride = 38,
        Sway = 3,
        Twist = 5,
        HeadTilt = 0,
        LeftArm = 52,
        RightArm = 40,
        ArmSwing = 6,
        Elbow = 42,
    };

    public override Physique Physique { get; } =
        Physique.Broad with { Girth = 1.15f, Shoulder = new(0.43f, 1.1f, 0), Limb = 0.12f };

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Swipe, attackLength: 1.2f);

    protected override void Draw(Figure figure)
    {
        (Color skin, Color uniform) = (Skins.Rotten, Color.Hex(0x3560DA));
        figure.Torso(uniform, Palette.Navy).Belt(Palette.Rubber, Palette.Gold).Legs(Palette.Navy, Palette.Rubber)
            .Arms(uniform, uniform).Fists(skin);

        Head head = figure.Head.Skull(skin).Ears(skin).Stare(skin, 0.135f, 0.135f, new(skin.Darker(0.25f), 0.5f, 14))
            .Nostrils(skin).GrittedTeeth();
        Pen cap = head.Hat(pushedBack: 16).Up(0.02f).Band(Palette.White, 0.13f, 1.04f).Peak(Palette.Ink, 0.18f);
        cap.Fade(uniform.Darker(), uniform.Lighter(0.1f)).Turn(-7, 0, 0)
            .Tube(10, (0.42f, 0.08f), (0.62f, 0.29f), (0.5f, 0.37f), (0, 0.4f));
        cap.Paint(Palette.Gold).Glow(0.4f).At(0, 0.27f, 0.58f).Turn(-8, 0, 0).Cloth(Outlines.Star(0.15f, 0.075f, 5));

        (float, float)[] outline = [(-0.36f, 0.36f), (-0.36f, -0.34f), (0, -0.62f), (0.36f, -0.34f), (0.36f, 0.36f), (0, 0.46f)];
        Pen shield = figure.LeftHand.Smooth(false).At(0.02f, -0.08f, 0.16f).Turn(-20, -6, 0);
        shield.Paint(Gear.Chrome).Extrude(0.07f, outline);
        // The same outline at 0.84 of the width leaves a chrome rim of 0.36 × 0.16 = 0.06 on each
        // side. Depth 0.044 clears half of the plate's 0.07, and the star at 0.054 in turn clears
        // this panel.
        shield.Fade(uniform, Palette.Blue.Lighter()).Glow(0.4f).At(0, -0.01f, 0.044f).Scale(0.84f, 0.87f, 1).Patch(outline);
        shield.Paint(Palette.Gold).Glow(0.4f).At(0, -0.02f, 0.054f).Patch(Outlines.Star(0.23f, 0.11f, 5));
        // The profile closes at radius 0 at both ends, and starts at -0.2 so that the grip passes
        // through the fist.
        figure.RightHand.Paint(Palette.Rubber).Turn(15, 0, -18).Tube(5, (0, -0.2f), (0.05f, -0.18f), (0.09f, 0.62f), (0, 0.68f));
    }
}
