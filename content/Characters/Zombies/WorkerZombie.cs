/*
 * Shapes a broad zombie in work clothes with a spanner in its right hand. Clips joins the Broad
 * physique to Walk and a swipe for the inherited BuildController. Draw goes from clothes to face
 * to hat, and leaves the spanner, placed from the hand's pen, to the end.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The road mender: a hard hat, an orange vest and a spanner.</summary>
internal sealed class WorkerZombie() : ZombieDesign(height: 2.2f, radius: 0.58f)
{
    private static readonly Gait Walk = new()
    {
        Length = 1,
        Sway = 8,
        HeadTilt = -5,
        LeftArm = 25,
        RightArm = 58,
        ArmSpread = 24,
        Elbow = 20,
    };

    /// <summary>
    /// Fetches the Broad preset on each access and holds no adjusted copy.
    /// </summary>
    public override Physique Physique => Physique.Broad;

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Swipe, attackLength: 1.3f);

    protected override void Draw(Figure figure)
    {
        (Color skin, Color vest, Color jeans) = (Skins.Rotten.Darker(0.08f), Color.Hex(0xFF7416), Color.Hex(0x3C5C9E));
        figure.Torso(vest, jeans).Stripe(Palette.Lamplight, 0.2f, 0.28f).Straps(Palette.Lamplight).Legs(jeans, Palette.Wood)
            .Arms(Palette.White, skin).Fists(skin, 0.18f);

        Head head = figure.Head.Skull(skin).Ears(skin).Stare(skin, 0.135f, 0.145f, new(skin.Darker(0.25f), 0.42f, 20))
            .Nostrils(skin).Gape(1.15f, -5);
        Pen hat = head.Hat(pushedBack: 17, cocked: 7).Up(0.02f).Crown(Palette.Yellow, 0.42f).Brim(Palette.Gold, 1.3f);
        hat.Paint(Palette.Gold).Slab(
            0.15f, (0.47f, 0.06f), (0.43f, 0.28f), (0.2f, 0.46f), (-0.2f, 0.46f), (-0.43f, 0.28f), (-0.47f, 0.06f));

        Pen spanner = figure.RightHand.Paint(Gear.Chrome).Smooth(false).Turn(10, 0, -14);
        // The handle runs from -0.22 to 0.74 - 0.22 = 0.52, so the head that starts at 0.48
        // overlaps it by 0.04.
        spanner.Up(-0.22f).Block(0.11f, 0.74f, 0.08f);
        // The inner points at x = -0.07 and 0.07 leave a jaw 0.14 wide and 0.2 deep, open at the
        // top.
        spanner.Up(0.48f).Extrude(
            0.1f, (-0.08f, 0), (0.08f, 0), (0.21f, 0.14f), (0.16f, 0.38f), (0.07f, 0.38f),
            (0.07f, 0.18f), (-0.07f, 0.18f), (-0.07f, 0.38f), (-0.16f, 0.38f), (-0.21f, 0.14f));
    }
}
