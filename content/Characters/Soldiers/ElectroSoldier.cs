/*
 * Dresses one soldier by hanging coloured shapes on the pens of the figure it is given. The body
 * comes first, then the coil on the back, the head with its helmet, and the gun. The base class
 * works out the muzzle from the weapon length of 1, so the gun's prongs have to end there too. One
 * bolt outline serves the chest, the top of the helmet and its front.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The inventor: a yellow suit, with a live coil towering on his back.</summary>
internal sealed class ElectroSoldier() : SoldierDesign(Hold.LongGun, weaponLength: 1)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color suit, Color copper) = (Skins.Brown, Color.Hex(0xFFD21F), Color.Hex(0xE87A35));
        (float, float)[] bolt =
            [(0.05f, 0.2f), (-0.12f, -0.03f), (-0.01f, -0.03f), (-0.05f, -0.2f), (0.12f, 0.05f), (0.01f, 0.05f)];
        figure.Torso(suit, Palette.Navy).Legs(suit, Palette.Navy).Arms(suit, suit).Fists(Palette.White);
        figure.Chest.Paint(Palette.Navy).Patch(bolt);

        Pen coil = figure.Back.At(0, -0.26f, 0.26f);
        coil.Paint(Palette.Navy).At(0, 0, -0.04f).Block(0.5f, 0.36f, 0.44f);
        // Taking the raised, tilted pen as the new start makes mast, rings and ball lean together.
        // The block above was drawn before the tilt and stays upright.
        coil = coil.Up(0.32f).Turn(8, 0, -27);
        coil.Paint(Palette.Navy).Tube(4, (0.08f, 0), (0.06f, 1.2f));
        for (int turn = 0; turn < 3; turn++)
        {
            // Heights count from the foot of the mast: 0.24, 0.56 and 0.88, with the widest radius
            // shrinking from 0.27 to 0.235 to 0.2.
            coil.Fade(copper.Lighter(), copper.Darker()).Up(0.24f + 0.32f * turn)
                .Tube(7, (0, -0.06f), (0.27f - 0.035f * turn, 0), (0, 0.06f));
        }

        coil.Fade(Palette.Cyan.Darker(), Palette.Cyan.Lighter(0.6f)).Glow().Up(1.32f).Ball(0.21f, 8, 4);

        Head head = figure.Head.Skull(skin).Eyes(0x2FB4F0, 1.05f).Brows(Palette.White, frown: -10, level: 0.17f).Nose(skin)
            .Grin(tilt: 8);
        Pen helmet = head.Hat(pushedBack: 20).Up(-0.03f).Crown(suit, 0.44f, 1.1f);
        // 0.005 above the height given to Crown, so the flat bolt does not sink into the helmet.
        helmet.Paint(Palette.Navy).Up(0.445f).FacingUp().Scale(1.25f).Patch(bolt);
        helmet.Paint(Palette.Navy).At(0, 0.13f, 0.47f).Turn(-9, 0, 0).Scale(0.62f).Patch(bolt);
        head.Pen.Mirrored().Paint(Palette.Navy).At(0.42f, 0, 0).Turn(0, 0, -90).Tube(6, (0.21f, 0), (0.17f, 0.15f), (0, 0.19f));

        Pen gun = figure.Weapon;
        gun.Paint(Palette.Navy).Rod((0.1f, -0.2f), (0.17f, 0.1f), (0.1f, 0.56f));
        gun.Paint(copper).Slab(0.08f, (0.5f, 0.22f), (0.72f, 0.3f), (1, 0.26f), (0.68f, 0.42f));
        // Each height is 0.34 less the one above (0.42 becomes -0.08), which mirrors the prong.
        // Change both or the fork turns lopsided.
        gun.Paint(copper).Slab(0.08f, (0.5f, 0.12f), (0.72f, 0.04f), (1, 0.08f), (0.68f, -0.08f));
        gun.Paint(Palette.Cyan).Glow().At(0, Gear.Bore, 0.76f).Ball(0.12f, 5, 3);
    }
}
