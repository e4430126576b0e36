/*
 * Draws a soldier in three stages: uniform with pack and bedroll, head with helmet, and rifle.
 * Parts are sunk a little into what they rest on, while flat stars stand just clear of it. The
 * rifle is a chain of pieces along the forward axis, and its last one ends at the weapon length
 * from which the base class finds the muzzle.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The regular: an olive helmet and a full pack.</summary>
internal sealed class RifleSoldier() : SoldierDesign(Hold.LongGun, weaponLength: 1.22f)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color olive) = (Skins.Deep, Color.Hex(0x8FA034));
        figure.Torso(olive, olive.Darker()).Straps(Palette.Canvas).Belt(Palette.DarkWood, Palette.Gold)
            .Legs(olive.Darker(), Palette.DarkWood).Arms(olive, olive).Fists(skin);
        // Centred on 0.15 and 0.36 deep, so its inner face lies 0.03 inside the back.
        figure.Back.Paint(0xB98D4E).At(0, -0.06f, 0.15f).Box(0.62f, 0.52f, 0.36f, 0.08f);
        // A cylinder grows up from its base; turned on its side it runs from 0.42 to -0.42, and so
        // lies centred.
        figure.Back.Paint(Palette.Canvas).At(0.42f, 0.24f, 0.32f).Turn(0, 0, 90).Cylinder(0.14f, 0.84f, 6);

        Head head = figure.Head.Skull(skin).Ears(skin).Eyes(0x6B3A1E, 0.88f).Brows(Palette.Ink, 13, 0.135f).Nose(skin, 1.1f).Smirk();
        Pen helmet = head.Hat(pushedBack: 20).Up(-0.05f).Crown(olive, 0.5f, 1.16f).Brim(olive.Darker(0.22f), 1.32f, droop: 0.07f);
        helmet.Paint(Palette.White).At(0, 0.505f, 0).FacingUp().Patch(Outlines.Star(0.23f, 0.1f, 5));
        helmet.Paint(Palette.White).At(0, 0.17f, 0.49f).Turn(-8, 0, 0).Patch(Outlines.Star(0.11f, 0.05f, 5));

        Pen gun = figure.Weapon.Stock(Palette.Rust);
        // The magazine's top edge at 0.06 overlaps the body's lower edge at 0.05.
        gun.Paint(Gear.Gunmetal)
            .Slab(0.16f, (-0.02f, 0.05f), (0.46f, 0.05f), (0.46f, 0.29f), (0.04f, 0.29f))
            .Slab(0.1f, (0.16f, 0.06f), (0.2f, -0.16f), (0.32f, -0.3f), (0.43f, -0.2f), (0.33f, 0.06f));
        gun.Paint(Palette.Rust).Rod((0.11f, 0.46f), (0.09f, 0.84f));
        gun.Paint(Gear.Gunmetal).Barrel((0.05f, 0.84f), (0.065f, 1.22f));
    }
}
