/*
 * Shapes a small zombie with a bouncing gait and an oversized head. Physique sets the body to 0.6
 * and the head to 1.55, places neck, hip and shoulder, and goes through Clips into the animation
 * as well. Draw adds clothes and face, and last an open brain made by repeating one lobe.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The little one: half the size, nearly all of it head, with its brain on show.</summary>
internal sealed class MiniZombie() : ZombieDesign(height: 1.4f, radius: 0.42f)
{
    private static readonly Gait Walk = new()
    {
        Length = 0.38f,
        Stride = 48,
        Bounce = 0.16f,
        Lean = 10,
        HeadTilt = 0,
        LeftArm = 30,
        RightArm = 30,
        ArmSwing = 40,
        ArmSpread = 62,
    };

    public override Physique Physique { get; } = new()
    {
        Size = 0.6f,
        HeadSize = 1.55f,
        Hip = new(0.18f, 0.4f, 0),
        Shoulder = new(0.37f, 0.85f, 0),
        Neck = new(0, 0.97f, 0),
        Limb = 0.12f,
    };

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Lunge, attackLength: 0.8f);

    protected override void Draw(Figure figure)
    {
        (Color skin, Color brain) = (Skins.Rotten.Lighter(0.12f), Color.Hex(0xFF8FB4));
        figure.Torso(Palette.Yellow, Palette.White).Legs(skin, Palette.Red).Arms(Palette.Yellow, skin).Fists(skin, 0.17f);

        Head head = figure.Head.Skull(skin).Ears(skin).Stare(skin, 0.15f, 0.17f).Nostrils(skin).Grin();
        Pen lobes = head.Hat(pushedBack: 12).Up(0.17f).Mirrored().Fade(brain.Darker(0.2f), brain.Lighter(0.15f));
        // Mirrored doubles these four places into eight lobes. A lobe's radius of 0.165 is more
        // than the 0.12 between its centre and the middle line, so the two halves overlap there
        // without a gap.
        Vector3[] folds = [new(0.12f, 0.04f, 0.17f), new(0.12f, 0.1f, -0.02f), new(0.12f, 0.04f, -0.2f), new(0.25f, 0, 0)];
        foreach (Vector3 fold in folds)
            lobes.At(fold).Tube(7, (0.14f, -0.1f), (0.165f, 0.02f), (0.11f, 0.12f), (0, 0.15f));
    }
}
