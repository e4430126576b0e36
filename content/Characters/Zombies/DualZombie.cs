/*
 * Describes a zombie with two heads on one wide body. Physique widens the trunk and sets the neck
 * off centre, Clips combines that body with the walk and a slamming blow, and Draw dresses the
 * trunk once and then gives each head its own skin and expression.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The twins: one striped jersey, one cross head and one daft one.</summary>
internal sealed class DualZombie() : ZombieDesign(height: 2.2f, radius: 0.68f)
{
    private static readonly Gait Walk = new()
    {
        Length = 1,
        Sway = 6,
        Twist = 14,
        HeadTilt = 5,
        LeftArm = 58,
        RightArm = 58,
        ArmSwing = 26,
    };

    /// <summary>
    /// The neck stands 0.37 to one side, which leaves room for the second head; the shoulders at
    /// 0.54 lie outside it.
    /// </summary>
    public override Physique Physique { get; } = new()
    {
        Size = 1.1f,
        Girth = 1.45f,
        HeadSize = 0.82f,
        Neck = new(0.37f, 1.22f, 0),
        Shoulder = new(0.54f, 1.04f, 0),
        Hip = new(0.25f, 0.55f, 0),
        Limb = 0.125f,
    };

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Slam, attackLength: 1.2f);

    protected override void Draw(Figure figure)
    {
        (Color cross, Color daft) = (Skins.Rotten, Color.Hex(0x6CC7D9));
        figure.Torso(Palette.Red, Palette.Navy).Stripe(Palette.White, 0.2f, 0.29f).Stripe(Palette.White, 0.39f, 0.48f);
        figure.Legs(Palette.Navy, Palette.White).Arms(Palette.Red, cross).Fists(cross, 0.17f);

        Head first = figure.Head.Skull(cross, sides: 10).Stare(cross, 0.125f, 0.125f).Brows(Palette.Ink, 24, 0.19f, 1.4f)
            .GrittedTeeth();
        // Turning before going up fans the three spikes out from the middle of the head, at -32, 0
        // and 32 degrees from back to front.
        for (int spike = -1; spike <= 1; spike++)
            first.Pen.Paint(Palette.Orange).Turn(32 * spike, 0, 0).Up(0.36f).Tube(4, (0.14f, 0), (0, 0.36f));

        Head second = figure.SecondHead.Skull(daft, sides: 10).Stare(daft, 0.17f, 0.11f).Gape();
        second.On(0.05f, 0.3f).Turn(0, 0, -15).Stitches(daft);
    }
}
