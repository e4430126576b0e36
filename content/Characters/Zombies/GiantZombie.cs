/*
 * Defines a giant that takes the Stomp gait unchanged and the Hulking physique at its own size.
 * Clips pairs them with a slam, and the inherited BuildController turns the result into an
 * animator controller. Draw puts dungarees, straps and a head over the stock Brute body.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The giant: tall, in blue dungarees, with fists like anvils.</summary>
internal sealed class GiantZombie() : ZombieDesign(height: 3.1f, radius: 0.9f)
{
    public override Physique Physique { get; } = Physique.Hulking with { Size = 1.5f };

    public override ZombieClips Clips => new BipedClips(Physique, Gait.Stomp, Blow.Slam, attackLength: 1.7f);

    protected override void Draw(Figure figure)
    {
        (Color skin, Color denim) = (Color.Hex(0x62C470), Color.Hex(0x2F6FD8));
        figure.Brute(skin, skin, denim, skin.Lighter(0.1f));
        figure.Shoulders.Paint(skin).At(0.03f, -0.02f, 0).Ball(0.3f, 6, 4);
        figure.Elbows.Paint(Palette.Cream).Tube(6, (0.2f, -0.22f), (0.2f, -0.06f));
        // Flattened to 0.74 in depth, the bib reaches 0.66 × 0.74 = 0.49 at its top edge, which is
        // where the straps and their buttons sit.
        figure.Body.Paint(denim).Scale(1, 1, 0.74f).Tube(8, (0.51f, 0.66f), (0.66f, 1.06f));
        Pen braces = figure.Body.Mirrored().At(0.2f, 0, 0);
        braces.Paint(denim.Lighter(0.1f))
            .Slab(0.12f, (0.45f, 1), (0.49f, 1.2f), (0.4f, 1.55f), (0, 1.65f), (-0.4f, 1.55f), (-0.49f, 1.2f), (-0.45f, 1));
        braces.Paint(Palette.Gold).At(0, 1.06f, 0.49f).Spot(0.07f, 6);

        Head head = figure.Head.Skull(skin, sides: 10).Stare(skin, 0.13f, 0.15f).Brows(Palette.Ink, 16, 0.21f, 1.6f)
            .Underbite(skin);
        head.On(0.1f, 0.33f).Turn(0, 0, -20).Stitches(skin);
        // Offset and roll both follow the sign of tuft, so the tufts lean by 30, 0 and -30
        // degrees.
        for (int tuft = -1; tuft <= 1; tuft++)
            head.Pen.Paint(Palette.Ink).At(0.1f * tuft, 0.36f, -0.08f).Turn(-10, 0, -30 * tuft).Tube(3, (0.1f, 0), (0, 0.3f));
    }
}
