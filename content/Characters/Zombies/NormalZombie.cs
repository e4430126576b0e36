/*
 * Defines a plain walker that keeps the inherited Physique and sets nothing in its Gait but a
 * slight limp. Clips makes that Gait anew on each read, and the inherited BuildController takes it
 * from there. Draw dresses the figure and finishes with the hair.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The commuter: shirt, tie and what was a neat parting.</summary>
internal sealed class NormalZombie() : ZombieDesign(height: 2.1f, radius: 0.5f)
{
    public override ZombieClips Clips => new BipedClips(Physique, new Gait { Limp = 0.25f }, Blow.Slam, attackLength: 1.2f);

    protected override void Draw(Figure figure)
    {
        (Color skin, Color shirt, Color slacks, Color hair) =
            (Skins.Rotten, Color.Hex(0x8CC8FF), Color.Hex(0x3B4068), Color.Hex(0x54364A));
        figure.Torso(shirt, slacks).Tatters(shirt).Legs(slacks, Palette.DarkWood).Arms(shirt, skin).Claws(skin);
        figure.Chest.Mirrored().Paint(Palette.White).At(0, 0.2f, 0.02f).Patch((0, 0.02f), (0.13f, -0.1f), (0.22f, 0.06f));
        // Depth 0.04 puts the tie in front of the collar at 0.02. Its outline runs
        // counterclockwise, pinches to 0.035 below the knot and ends in a point at -0.55.
        figure.Chest.Paint(Palette.Red).At(0, 0.2f, 0.04f).Turn(-14, 0, 7)
            .Extrude(
                0.03f, (-0.06f, 0), (-0.035f, -0.09f), (-0.1f, -0.42f),
                (0, -0.55f), (0.1f, -0.42f), (0.035f, -0.09f), (0.06f, 0));

        Head head = figure.Head.Skull(skin).Ears(skin).Stare(skin).Nostrils(skin).Gape();
        Pen scalp = head.Fringe(hair, 0.335f, sweep: 42).Hat(pushedBack: 30).Crown(hair, 0.33f, 1.01f).Paint(hair);
        scalp.Mirrored().At(0, 0.28f, 0.08f).Turn(8, 0, -30).Tube(3, (0.09f, 0), (0, 0.26f));
    }
}
