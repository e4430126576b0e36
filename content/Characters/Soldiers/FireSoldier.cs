/*
 * Draws a soldier from the body outwards: suit and tanks, then the head and its crested helmet,
 * then the flame gun. Shapes are placed from the figure's own pens, so a part follows the pen it
 * was hung on. The weapon length passed to the base class sets where shots leave, and the flame at
 * the end of the gun is placed to cover that point.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The flame trooper: a red suit and helmet, and twin tanks.</summary>
internal sealed class FireSoldier() : SoldierDesign(Hold.LongGun, weaponLength: 1.05f)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color suit) = (Skins.Tan, Color.Hex(0xEE3524));
        figure.Torso(suit, suit).Stripe(Palette.Yellow, 0.16f, 0.26f).Legs(suit, Palette.Rubber).Arms(suit, suit)
            .Fists(Palette.Rubber);
        figure.Straps(Gear.Gunmetal).Back.Mirrored().At(0.22f, -0.34f, 0.24f)
            .Tank(Palette.Gold, Gear.Gunmetal, 0.22f, 0.76f, sides: 6);

        Head head = figure.Head.Skull(skin).Eyes(0xC9611E, 0.9f).Brows(Palette.Ink, frown: 22, level: 0.125f).Nose(skin)
            .GrittedTeeth();
        Pen helmet = head.Hat(pushedBack: 20).Up(-0.04f).Crown(suit, 0.46f, 1.12f).Brim(suit.Darker(0.25f), 1.25f, droop: 0.08f);
        // The outline's base at -0.1 ends up 0.2 high, well inside the crown, so no gap shows
        // under the flames.
        helmet.Fade(Palette.Orange, Palette.Yellow).Glow(0.4f).Up(0.3f).Slab(
            0.2f, (0.46f, -0.1f), (0.34f, 0.32f), (0.2f, 0.22f), (-0.02f, 0.44f),
            (-0.1f, 0.26f), (-0.46f, 0.34f), (-0.44f, -0.1f));

        Pen gun = figure.Weapon;
        gun.Paint(Gear.Chrome).Rod((0.11f, -0.2f), (0.09f, 0.7f));
        gun.Paint(Palette.Orange).Up(-0.17f).Rod((0.11f, 0.1f), (0.11f, 0.4f));
        gun.Paint(Gear.Gunmetal).Rod((0.12f, 0.62f), (0.2f, 0.98f));
        // The turn tips the cone 10 degrees short of level. It starts at 0.97, inside the nozzle
        // that ends at 0.98, and reaches beyond the muzzle at 1.05.
        gun.Fade(Palette.Yellow, Palette.Orange).Glow().At(0, Gear.Bore, 0.97f).Turn(80, 0, 0)
            .Tube(5, (0.09f, 0), (0.12f, 0.08f), (0, 0.3f));
    }
}
