/*
 * Turns the general figure into a four-legged animal: the arms serve as front legs, and the trunk
 * is a tube laid on its side. Physique places the joints, Clips builds the animation from them,
 * and Draw puts the shapes on the same figure. Joints and shapes are given as separate numbers, so
 * moving a hip or the neck calls for a matching change in Draw.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The hound: four legs, a spiked collar and its tongue out.</summary>
internal sealed class DogZombie() : ZombieDesign(height: 1.85f, radius: 0.5f)
{
    /// <summary>
    /// Hips at -0.55 and shoulders at 0.14 stand at nearly the same height, which sets the limbs
    /// out as hind and front legs.
    /// </summary>
    public override Physique Physique { get; } = new()
    {
        Size = 1.12f,
        Hip = new(0.22f, 0.55f, -0.55f),
        Shoulder = new(0.26f, 0.58f, 0.14f),
        Neck = new(0, 0.66f, 0.46f),
        TailRoot = new(0, 0.78f, -0.7f),
        HeadSize = 0.86f,
        ArmSegment = 0.26f,
        Limb = 0.1f,
    };

    public override ZombieClips Clips => new DogClips(Physique);

    protected override void Draw(Figure figure)
    {
        (Color fur, Color muzzle) = (Color.Hex(0xC7722F), Color.Hex(0xB4E07A));
        figure.Legs(fur, muzzle).Arms(fur, fur);
        figure.Palms.Paint(muzzle).At(0, 0.02f, 0.04f).Ellipsoid(0.14f, 0.11f, 0.18f, 6, 3);
        // The quarter turn makes up mean forward, so the tube's heights run from the rump at -0.84
        // to the chest at 0.42.
        Pen spine = figure.Body.At(0, 0.66f, 0).Turn(90, 0, 0);
        spine.Fade(fur.Darker(), fur).Tube(8, (0, -0.84f), (0.27f, -0.66f), (0.24f, -0.32f), (0.36f, 0.08f), (0.26f, 0.42f));
        for (int rib = 0; rib < 3; rib++)
        {
            // The rings widen with the body to stay just outside it: at -0.36 the body is about
            // 0.244 wide in radius and the ring 0.26.
            spine.Paint(Palette.Cream).Up(-0.36f + 0.13f * rib)
                .Tube(8, (0.26f + 0.035f * rib, 0), (0.275f + 0.035f * rib, 0.055f));
        }

        Pen collar = figure.Body.At(0, 0.76f, 0.3f).Turn(62, 0, 0).Paint(Palette.Red)
            .Tube(8, (0.39f, -0.07f), (0.39f, 0.07f), (0.2f, 0.09f));
        // The float 360f keeps the step at 51.4 degrees; whole numbers would give 51 and leave one
        // wider gap.
        for (int spike = 0; spike < 7; spike++)
            collar.Paint(Palette.White).Yaw(360f / 7 * spike).At(0, 0, 0.34f).Turn(90, 0, 0).Tube(3, (0.07f, 0), (0, 0.2f));
        figure.Tail.Fade(fur, muzzle).Turn(-42, 0, 0).Tube(5, (0.06f, -0.05f), (0.1f, 0.28f), (0, 0.6f));

        // The stare is drawn on a copy of the head raised by 0.05, so muzzle, teeth and ears still
        // measure from the unraised pen.
        Head head = figure.Head.Skull(fur, sides: 10);
        (head with { Pen = head.Pen.Up(0.05f) }).Stare(fur, 0.125f, 0.15f, new(fur.Darker(0.3f), 0.36f, 24), white: 0xFFEE7A);
        head.Pen.Paint(muzzle).At(0, -0.16f, 0.52f).Box(0.52f, 0.25f, 0.5f, 0.08f);
        head.Pen.Paint(Palette.Ink).At(0, -0.06f, 0.74f).Ellipsoid(0.11f, 0.07f, 0.07f, 5, 3);
        head.Pen.Mirrored().Paint(Palette.White).At(0.16f, -0.26f, 0.68f).Turn(180, 0, 0).Tube(3, (0.055f, 0), (0, 0.17f));
        head.Pen.Paint(Palette.Pink).At(0.02f, -0.28f, 0.56f).Turn(-48, 0, 8)
            .Cloth((-0.1f, 0), (-0.11f, -0.3f), (0, -0.38f), (0.11f, -0.3f), (0.1f, 0));
        head.Pen.Paint(fur.Darker(0.3f)).At(0.27f, 0.28f, 0).Turn(0, 0, -18).Scale(1, 1, 0.5f).Tube(4, (0.22f, 0), (0, 0.5f));
        // At 112 degrees this ear flops below level while the other stands up, so the two cannot
        // share a mirrored pen.
        head.Pen.Paint(fur.Darker(0.3f)).At(-0.3f, 0.36f, 0).Turn(0, 0, 112).Scale(0.5f, 1, 1)
            .Tube(4, (0.14f, -0.05f), (0.22f, 0.2f), (0, 0.48f));
    }
}
