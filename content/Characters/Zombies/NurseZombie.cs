/*
 * Shapes a slightly slimmed zombie in a skirted coat, with a limp and a swiping attack. Draw
 * builds the body, then the head and cap, then the syringe in the right hand, and calls Heart for
 * the badge on both chest and cap.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The nurse: a white cap and coat, and a syringe nobody wants.</summary>
internal sealed class NurseZombie() : ZombieDesign(height: 2.25f, radius: 0.5f)
{
    private static readonly Gait Walk = new()
    {
        Length = 0.72f,
        Limp = 0.45f,
        Lean = 3,
        HeadTilt = 15,
        LeftArm = 30,
        RightArm = 55,
        ArmSpread = 32,
        Elbow = 25,
    };

    public override Physique Physique { get; } = new() { Girth = 0.92f, Limb = 0.095f, Shoulder = new(0.35f, 1.1f, 0) };

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Swipe, attackLength: 1.1f);

    protected override void Draw(Figure figure)
    {
        (Color skin, Color coat, Color hair) = (Skins.Mouldy, Palette.Snow, Color.Hex(0x4B3A8F));
        figure.Torso(coat, coat).Skirt(coat, 0.36f).Legs(skin, coat).Arms(coat, coat).Fists(skin, 0.14f);
        Heart(figure.Chest.Scale(0.9f));

        Head head = figure.Head.Skull(skin).Stare(skin, 0.1f, 0.175f).Nostrils(skin).Grin(tilt: -10);
        Pen cap = head.Hat(pushedBack: 22).Crown(hair, 0.33f).At(0, 0.16f, 0.17f).Turn(10, 0, 0).Smooth(false);
        cap.Paint(coat).Glow(0.25f).Extrude(0.42f, (-0.33f, 0), (0.33f, 0), (0.44f, 0.32f), (0, 0.42f), (-0.44f, 0.32f));
        // The cap is 0.42 deep, half of which is 0.21, so 0.22 sets the heart just in front of it.
        Heart(cap.At(0, 0.2f, 0.22f));
        head.Pen.Mirrored().Paint(hair).At(0.5f, 0.08f, -0.08f).Ball(0.2f, 6, 4);

        Pen syringe = figure.RightHand.Turn(14, 0, -22);
        syringe.Fade(Palette.Pink, Palette.White).Glow(0.4f).Lathe(6, (0.13f, 0.08f), (0.13f, 0.6f));
        // The needle starts at 0.6, where the barrel ends. The plunger sits at -0.24, on the other
        // side of the hand.
        syringe.Paint(Gear.Chrome).Tube(4, (0.04f, 0.6f), (0, 1.1f)).Up(-0.24f).Lathe(6, (0.14f, 0), (0.03f, 0.1f));
    }

    /// <summary>
    /// Draws wherever the given pen stands, so the caller decides place and size. The points run
    /// counterclockwise from the lower tip, with the notch at (0, 0.06).
    /// </summary>
    private static void Heart(Pen pen) => pen.Paint(Palette.Red)
        .Patch(
            (0, -0.15f), (0.16f, 0.02f), (0.14f, 0.11f), (0.06f, 0.13f),
            (0, 0.06f), (-0.06f, 0.13f), (-0.14f, 0.11f), (-0.16f, 0.02f));
}
