/*
 * Builds the launcher's owner from pens bound to bones, so the load on the back follows the body,
 * and goggles and hair follow the head.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The demolitions fan: wild hair, goggles and a drum launcher.</summary>
internal sealed class BurstGunSoldier() : SoldierDesign(Hold.HeavyGun, weaponLength: 1)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color hair, Color jacket) = (Skins.Fair, Color.Hex(0xFF7A1F), Color.Hex(0x7B52D6));
        figure.Torso(jacket, Palette.DarkWood).Belt(Palette.Rubber, Palette.Gold).Legs(Palette.DarkWood, Palette.Rubber);
        figure.Arms(jacket, skin).Fists(Palette.DarkWood);
        for (int i = -1; i <= 1; i++)
        {
            figure.Back.Fade(Palette.Green, Palette.Yellow).At(0.21f * i, -0.18f, 0.09f)
                .Tube(5, (0.11f, 0), (0.11f, 0.26f), (0, 0.42f));
        }

        Head head = figure.Head.Skull(skin).Hair(hair).Nose(skin).Grin(tilt: -7);
        // The strap spans heights -0.04 to 0.09, so it meets the lenses, centred at 0.03.
        head.Pen.Up(-0.04f).Band(Palette.DarkWood, 0.13f, 1.04f);
        head.OnBoth(0.19f, 0.03f).Lenses(Palette.Gold, Palette.Cyan, 0.19f);
        Pen mop = head.Hat(pushedBack: 18).Up(-0.03f).Crown(hair, 0.34f, 1.03f).Fade(hair, Palette.Yellow);
        mop.Up(0.2f).Tube(4, (0.24f, 0), (0, 0.52f));
        // The front tuft, i = 0, leans 30 degrees instead of 48, so it juts less over the face:
        // 0.24 + 0.52 sin 30 = 0.5, against 0.63.
        for (int i = 0; i < 7; i++)
            mop.Yaw(360f / 7 * i).At(0, 0.14f, 0.24f).Turn(i == 0 ? 30 : 48, 0, 0).Tube(4, (0.21f, 0), (0, 0.52f));

        Pen gun = figure.Weapon.Stock(Gear.Gunmetal);
        gun.Paint(Palette.Gold).Smooth(false).At(0, 0.09f, 0.1f).Turn(90, 0, 0).Cylinder(0.28f, 0.34f);
        // Starts at 0.44, where the drum ends (0.1 + 0.34), and stops at 1, the weapon length
        // given above.
        gun.Paint(Palette.Green.Darker()).Barrel((0.13f, 0.44f), (0.13f, 0.82f), (0.19f, 0.86f), (0.19f, 1));
    }
}
