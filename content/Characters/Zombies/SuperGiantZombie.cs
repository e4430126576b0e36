/*
 * Builds a towering, horned zombie from the Hulking physique and Stomp gait, with a longer stride
 * length and its own arm spread. Draw covers the Brute body with glowing gashes, gold bands and
 * shoulder spikes, then adds the head and its two-part horns. Height and Physique.Size are
 * separate numbers that have to be changed together.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The last thing up the street: towering, crimson and horned.</summary>
internal sealed class SuperGiantZombie() : ZombieDesign(height: 4.4f, radius: 1.2f)
{
    private static readonly Gait Walk = Gait.Stomp with { Length = 2.2f, ArmSpread = 12 };

    public override Physique Physique { get; } = Physique.Hulking with { Size = 1.95f };

    public override ZombieClips Clips => new BipedClips(Physique, Walk, Blow.Slam, attackLength: 2);

    protected override void Draw(Figure figure)
    {
        (Color skin, Color hide, Color ember) = (Color.Hex(0xD1365A), Color.Hex(0x3D2555), Color.Hex(0xFFC02E));
        figure.Brute(skin, skin, hide, skin.Darker(0.2f));
        for (int gash = -1; gash <= 1; gash++)
        {
            figure.Body.Fade(Palette.Orange, ember).Glow().At(0.12f * gash, 0.98f, 0.43f).Turn(13, 0, -18)
                .Patch((0, 0.22f), (-0.04f, 0), (0, -0.22f), (0.04f, 0));
        }

        figure.Body.Paint(Palette.Gold).Scale(1, 1, 0.74f).Tube(8, (0.53f, 0.62f), (0.55f, 0.75f));
        figure.Elbows.Paint(Palette.Gold).Tube(6, (0.24f, -0.24f), (0.22f, -0.06f));
        Pen shoulder = figure.Shoulders.Paint(hide).At(0.03f, 0, 0).Ball(0.33f, 6, 4);
        // The roll comes before Up, so each spike moves 0.24 along its own direction. Its foot
        // stays inside the 0.33 ball and its tip stands at 0.24 + 0.34 = 0.58.
        foreach (float roll in (float[])[-18, -62])
            shoulder.Paint(Palette.Cream).Turn(0, 0, roll).Up(0.24f).Tube(4, (0.11f, 0), (0, 0.34f));

        Head head = figure.Head.Skull(skin, sides: 10).Glare(ember).Brows(hide, 26, 0.14f, 1.6f).Underbite(skin);
        Pen horn = head.Pen.Mirrored().Paint(Palette.Cream.Darker(0.1f)).At(0.3f, 0.24f, 0.06f).Turn(0, 0, -62);
        horn.Tube(6, (0.18f, 0), (0.15f, 0.4f));
        // Turning by 62 cancels the earlier -62, so the horn bends upright. Starting at -0.14
        // buries its lower end in the first piece.
        horn.Paint(Palette.Cream).Up(0.34f).Turn(10, 0, 62).Tube(6, (0, -0.14f), (0.155f, 0), (0.11f, 0.3f), (0, 0.66f));
    }
}
