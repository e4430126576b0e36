/*
 * Shapes a gaunt, limping zombie that holds its arms at very different angles, 6 and 80. Physique
 * thins the body and places hip and shoulder, and Clips passes it on with Walk so that the
 * animation uses the same joints. Draw dresses the figure, opens the chest to show ribs and ends
 * with the head.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The straggler: thin, slouched and in rags, dragging one leg.</summary>
internal sealed class LowZombie() : ZombieDesign(height: 1.95f, radius: 0.45f)
{
    private static readonly Gait Walk = new()
    {
        Length = 1,
        Limp = 0.8f,
        Lean = 22,
        HeadTilt = 14,
        LeftArm = 6,
        RightArm = 80,
        ArmSpread = 20,
    };

    public override Physique Physique { get; } = new()
    {
        Girth = 0.72f,
        Limb = 0.07f,
        ArmSegment = 0.34f,
        HeadSize = 0.92f,
        Hip = new(0.13f, 0.58f, 0),
        Shoulder = new(0.28f, 1.12f, 0),
    };

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Swipe, attackLength: 1.3f);

    protected override void Draw(Figure figure)
    {
        (Color skin, Color rags) = (Skins.Sallow, Color.Hex(0xA8713C));
        figure.Torso(rags, Palette.DarkWood).Tatters(rags).Legs(skin, skin).Arms(rags, skin).Claws(skin);
        figure.Chest.Paint(skin.Darker(0.45f)).Scale(1.1f, 1, 1).Spot(0.2f, 7);
        // The middle rib is 0.28 wide and the outer two 0.28 - 0.06 = 0.22, which fits inside the
        // hole. The 0.01 of depth keeps them in front of it.
        for (int rib = -1; rib <= 1; rib++)
            figure.Chest.Paint(Palette.Cream).At(0, 0.09f * rib, 0.01f).Panel(0.28f - 0.06f * Math.Abs(rib), 0.045f);

        Head head = figure.Head.Skull(skin).Ears(skin).Stare(skin, 0.135f, 0.165f, new(skin.Darker(0.25f), 0.52f, -14))
            .Nostrils(skin).Gape(0.8f, -10);
        head.On(-0.12f, 0.29f).Turn(0, 0, 20).Stitches(skin);
        for (int hair = -1; hair <= 1; hair++)
        {
            // The rolls are 24, -8 and -40 degrees: the extra -8 tips the whole tuft to one side.
            head.Pen.Paint(Palette.DarkWood).At(0.1f * hair, 0.38f, -0.04f).Turn(-8, 0, -32 * hair - 8)
                .Tube(3, (0.045f, 0), (0, 0.32f));
        }
    }
}
