/*
 * Builds a soldier in a hooded coat, working from the body to the tank, the head and the gun. The
 * face is a mask framed by a hood, with no skull or hat under it, so the bobble hangs straight on
 * the head's pen. The icicle on the gun reaches past the weapon length given to the base class,
 * which puts the muzzle inside it.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The polar hand: a white parka and a tank of something very cold.</summary>
internal sealed class IceSoldier() : SoldierDesign(Hold.LongGun, weaponLength: 1.05f)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color parka, Color trim) = (Skins.Fair, Color.Hex(0xE4F1FF), Color.Hex(0x2FB4F0));
        figure.Torso(parka, trim).Stripe(trim, 0.1f, 0.2f).Legs(trim.Darker(), Palette.Snow).Arms(parka, parka)
            .Fists(Palette.Navy);
        figure.Chest.Paint(trim).Panel(0.05f, 0.4f);
        figure.Back.Glow(0.5f).At(0, -0.36f, 0.27f).Tank(Palette.Cyan, trim.Darker(0.35f), 0.3f, 0.8f);

        Head head = figure.Head.Mask(skin).Hood(parka, Palette.White, rimSize: 0.11f).Fringe(Palette.Gold, 0.315f, -62, locks: 3);
        head.Eyes(0x2FB4F0).Brows(Palette.Rust, frown: -5, weight: 0.55f).Nose(Palette.Pink).Grin();
        head.OnBoth(0.27f, -0.17f).Paint(skin.Mix(Palette.Pink, 0.6f)).Spot(0.06f, 6);
        head.Pen.Paint(trim).At(0, 0.58f, -0.16f).Ball(0.17f, 7, 4);

        Pen gun = figure.Weapon;
        gun.Paint(trim).Rod((0.08f, -0.24f), (0.18f, -0.05f), (0.16f, 0.4f), (0.08f, 0.52f));
        gun.Paint(Palette.White).Rod((0.07f, 0.5f), (0.19f, 0.72f));
        // A quarter turn sends the tube's heights forward along the gun: it starts at 0.7 and its
        // tip lies at 0.7 + 0.42 = 1.12.
        gun.Fade(Palette.Cyan, Palette.White).Glow(0.6f).Smooth(false).At(0, Gear.Bore, 0.7f).Turn(90, 0, 0)
            .Tube(5, (0.08f, 0), (0.14f, 0.14f), (0, 0.42f));
    }
}
