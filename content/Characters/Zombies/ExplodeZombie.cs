/*
 * Models a zombie with a swollen, glowing belly and sets its gait, build and lunging attack. The
 * inherited BuildController reads Clips, which passes on the same Physique that holds the body's
 * measures, so a joint moved there also reaches the animation. Draw works through the figure's
 * pens, from limbs and vest to the belly, the head and the fuse.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The bloater: a round glowing belly, with a lit fuse for hair.</summary>
internal sealed class ExplodeZombie() : ZombieDesign(height: 2.45f, radius: 0.72f)
{
    private static readonly Gait Walk = new()
    {
        Length = 0.68f,
        Stride = 24,
        Sway = 11,
        Lean = -4,
        HeadTilt = 0,
        LeftArm = 22,
        RightArm = 22,
        ArmSpread = 58,
    };

    public override Physique Physique { get; } = new()
    {
        HeadSize = 0.92f,
        Neck = new(0, 1.5f, 0.04f),
        Shoulder = new(0.58f, 1.24f, 0),
        Hip = new(0.3f, 0.45f, 0),
        Limb = 0.12f,
    };

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Lunge, attackLength: 1.3f);

    protected override void Draw(Figure figure)
    {
        (Color skin, Color vest) = (Skins.Sallow, Color.Hex(0x5B4A8C));
        figure.Legs(vest, Palette.Rubber).Arms(vest, skin).Fists(skin);
        figure.Body.Paint(vest).At(0, 1.18f, -0.1f).Turn(-14, 0, 0).Tube(10, (0.66f, 0), (0.52f, 0.24f), (0, 0.42f));

        Pen belly = figure.Body.Bone(Joint.Belly).At(0, 0.88f, 0.14f).Turn(72, 0, 0);
        // The two tubes meet at (0.62, 0.34) and in the colour 0xFF8A1F, so the skin closes
        // without a gap or a jump in hue. Move that point in both or in neither.
        belly.Fade(Color.Hex(0xD92E1C), Color.Hex(0xFF8A1F)).Glow(0.5f)
            .Tube(12, (0, -0.66f), (0.5f, -0.46f), (0.7f, -0.04f), (0.62f, 0.34f));
        belly.Fade(Color.Hex(0xFF8A1F), Color.Hex(0xFFF06A)).Glow(0.9f).Tube(12, (0.62f, 0.34f), (0.36f, 0.6f), (0, 0.69f));
        for (int crack = 0; crack < 5; crack++)
        {
            // The angles come to 10, 82, 154, 226 and 298 degrees, a fifth of a turn apart.
            belly.Paint(0xB8301C).Glow(0.5f).Yaw(72 * crack + 10).At(0, 0.6f, 0.38f).Turn(-58, 0, 0)
                .Patch((0, 0.26f), (-0.06f, 0.06f), (0.01f, -0.02f), (-0.02f, -0.2f), (0.08f, 0), (0.01f, 0.08f));
        }

        Head head = figure.Head.Skull(skin).Stare(skin, 0.15f, 0.15f).Brows(skin.Darker(0.6f), -18, 0.25f).Gape(0.5f, 0);
        head.OnBoth(0.29f, -0.2f).Paint(skin.Mix(Palette.Orange, 0.6f)).Ball(0.14f, 6, 3);
        Pen fuse = head.Pen.Up(0.38f).Paint(Palette.Iron).Cylinder(0.15f, 0.14f, 6).Turn(0, 0, -16);
        fuse.Paint(Palette.Canvas).Tube(4, (0.045f, 0.1f), (0.045f, 0.4f));
        fuse.Paint(Palette.Yellow).Glow().Up(0.46f).Turn(-15, 0, 0).Cloth(Outlines.Star(0.2f, 0.09f, 6));
    }
}
