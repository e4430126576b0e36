/*
 * Draws a lightly equipped soldier: clothes with a star on chest and back, a capped head, and a
 * pistol made of grip, slide, barrel and sight. Parts of the gun overlap a little so that no gaps
 * open between them. The barrel's end at 0.62 matches the weapon length handed to the base class.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The eager rookie: a blue cap and a sidearm.</summary>
internal sealed class PistolSoldier() : SoldierDesign(Hold.Sidearm, weaponLength: 0.62f)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color hair, Color shirt) = (Skins.Fair, Color.Hex(0x8A4A22), Palette.Snow);
        figure.Torso(shirt, Palette.Navy).Belt(Palette.Rubber, Palette.Gold).Legs(Palette.Navy, Palette.Red)
            .Arms(shirt, skin).Fists(skin);
        figure.Chest.Paint(Palette.Red).At(0, 0.04f, 0).Patch(Outlines.Star(0.15f, 0.07f, 5));
        figure.Back.Paint(Palette.Red).At(0, 0.03f, 0).Patch(Outlines.Star(0.18f, 0.08f, 5));

        Head head = figure.Head.Skull(skin).Ears(skin).Hair(hair).Eyes(0x2F7FE8)
            .Brows(hair, frown: 9, level: 0.16f, weight: 0.85f).Nose(skin).Grin(tilt: 5);
        Pen cap = head.Hat(pushedBack: 15).Crown(Color.Hex(0x1F5FE0), 0.42f).Peak(Palette.Red);
        // Begins 0.02 below the crown's height of 0.42, so the button sits in the cap and does not
        // float.
        cap.Paint(Palette.White).Up(0.4f).Tube(6, (0.09f, 0), (0.07f, 0.06f), (0, 0.075f));
        // Leans back 18 degrees to follow the slope of the cap.
        cap.Paint(Palette.Yellow).At(0, 0.19f, 0.44f).Turn(-18, 0, 0).Patch(Outlines.Star(0.115f, 0.055f, 5));

        Pen gun = figure.Weapon;
        gun.Paint(Gear.Gunmetal).Slab(0.13f, (-0.14f, -0.18f), (0.05f, -0.18f), (0.12f, 0.12f), (-0.08f, 0.12f));
        // The box is centred on 0.2 and 0.68 long, so it ends at 0.54 and covers the start of the
        // barrel at 0.5.
        gun.Paint(Palette.Steel.Lighter()).Smooth(false).At(0, Gear.Bore + 0.02f, 0.2f).Box(0.17f, 0.2f, 0.68f, 0.04f);
        gun.Paint(Gear.Gunmetal).Barrel((0.07f, 0.5f), (0.07f, 0.62f));
        gun.Paint(Palette.Red).At(0, 0.31f, 0.46f).Box(0.04f, 0.06f, 0.07f);
    }
}
