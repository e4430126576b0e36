/*
 * Draws a soldier who throws and carries no gun: the weapon is a star lying flat in the hand. The
 * dark skull serves as a cowl, and the face is laid over it in layers. The scarf is a ring on the
 * trunk with two loose ends on the tail pen.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The ninja: all black but for a long red scarf.</summary>
internal sealed class NinjaSoldier() : SoldierDesign(Hold.Throw, weaponLength: 0.25f)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color black, Color red) = (Skins.Fair, Color.Hex(0x363850), Color.Hex(0xF2303A));
        figure.Torso(black, black).Belt(red, red.Darker()).Legs(black, Palette.Iron).Arms(black, Palette.Iron)
            .Fists(skin, 0.135f);
        figure.Trunk.Paint(red).Up(0.62f).Scale(1, 1, 0.9f).Torus(0.31f, 0.13f, 8);
        Pen scarf = figure.Tail.Paint(red).At(0, 0, -0.1f);
        scarf.Turn(34, 0, 44).Cloth((-0.08f, 0), (-0.17f, -0.92f), (0, -0.78f), (0.17f, -0.95f), (0.08f, 0));
        scarf.Turn(26, 0, -24).Cloth((-0.08f, 0), (-0.14f, -0.7f), (0, -0.58f), (0.14f, -0.72f), (0.08f, 0));

        Head head = figure.Head.Skull(black);
        // The skin is a band narrower than the head, pushed 0.075 forward so that it comes through
        // the cowl in front. The eyes go on a copy of the head moved 0.022 forward, which leaves
        // the head itself in place for the headband.
        head.Pen.Paint(skin).At(0, 0, 0.075f).Sweep(Head.Section(head.Pen, 12), (0.83f, -0.15f), (0.87f, 0), (0.84f, 0.17f));
        (head with { Pen = head.Pen.At(0, 0, 0.022f) }).Eyes(0x8A2B2B, 0.82f).Brows(Palette.Ink, frown: 22, level: 0.1f);
        head.Hat(pushedBack: 4).Band(red, 0.13f, 1.03f).Paint(Palette.Steel).At(0, 0.065f, 0.44f).Panel(0.26f, 0.1f);
        head.Pen.Mirrored().Paint(red).At(0, 0.2f, -0.42f).Turn(-55, 0, -48)
            .Cloth((0, 0), (0.1f, 0.26f), (0, 0.48f), (-0.1f, 0.26f));

        // The quarter turn lays the star level, as outlines are otherwise drawn standing up.
        Pen star = figure.Weapon.At(0, 0.06f, 0.26f).Turn(-90, 0, 0).Smooth(false);
        star.Paint(Gear.Chrome).Glow(0.4f).Extrude(0.04f, Outlines.Star(0.32f, 0.11f, 4));
        // Thicker than the star's 0.04, or the hub would be buried in it.
        star.Paint(red).Extrude(0.06f, Outlines.Circle(0.07f, 6));
    }
}
