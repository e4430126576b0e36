/*
 * Builds a soldier with no skin showing: the head is a rubber mask in a hood, with lenses and a
 * snout in place of a face. Suit and flask come first, then the head, then the sprayer. The brew's
 * colour ties flask, buckle, filters and gun together. The sprayer's bell ends at the weapon
 * length of 1.05.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The exterminator: a green hazard suit, a gas mask and a flask of violet brew.</summary>
internal sealed class PoisonSoldier() : SoldierDesign(Hold.LongGun, weaponLength: 1.05f)
{
    protected override void Draw(Figure figure)
    {
        (Color suit, Color brew) = (Color.Hex(0x6FD62A), Color.Hex(0xB44BF2));
        figure.Torso(suit, suit).Belt(Palette.Rubber, brew).Legs(suit, Palette.Rubber).Arms(suit, suit).Fists(Palette.Rubber);
        Pen flask = figure.Back.At(0, -0.08f, 0.34f).Turn(22, 0, 0);
        flask.Fade(brew.Darker(), brew.Lighter(0.3f)).Glow(0.45f)
            .Tube(8, (0, -0.32f), (0.3f, -0.2f), (0.36f, 0.04f), (0.12f, 0.32f));
        // Shares the flask's tilted pen, and starts at 0.3 to overlap the flask's top at 0.32.
        flask.Paint(Palette.Steel).Up(0.3f).Cylinder(0.14f, 0.14f, 6);

        Head head = figure.Head.Mask(Palette.Rubber).Hood(suit, suit.Darker(0.25f));
        head.Pen.Paint(Palette.Rubber).Turn(90, 0, 0).Scale(1.05f, 1, 1).Tube(14, (0.54f, -0.1f), (0.54f, 0.02f));
        head.OnBoth(0.18f, 0.05f).Lenses(Palette.Steel, Palette.Yellow);
        // After this turn, up on the pen means out of the face, so the snout runs from 0.03 inside
        // the mask to 0.16 in front.
        Pen snout = head.On(0, -0.2f).Turn(90, 0, 0);
        snout.Paint(Palette.Iron).Lathe(6, (0.16f, -0.03f), (0.11f, 0.16f));
        snout.Mirrored().Paint(brew).At(0.1f, 0.02f, 0.03f).Turn(12, 0, -58).Cylinder(0.11f, 0.22f, 6);

        Pen gun = figure.Weapon;
        gun.Paint(Gear.Gunmetal).Rod((0.12f, -0.2f), (0.12f, 0.4f), (0.05f, 0.5f));
        gun.Paint(Gear.Chrome).Barrel((0.05f, 0.48f), (0.05f, 0.82f), (0.18f, 1.05f));
        // Hides the joint where the rod ends and the barrel begins.
        gun.Paint(brew).Glow(0.45f).At(0, Gear.Bore, 0.5f).Ball(0.17f, 6, 4);
    }
}
