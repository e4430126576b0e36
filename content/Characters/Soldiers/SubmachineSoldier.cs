/*
 * Draws a soldier with a tilted beret over long hair, then a compact gun. The beret, its badge and
 * its stalk hang on the pen that comes back from the hat band, so they tilt with it, while the
 * ponytail hangs on the head itself. The beret's colour returns in the belt and the gun's
 * magazine. The barrel stops at the weapon length of 0.88.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The commando: a plum beret, a ponytail and a dark vest.</summary>
internal sealed class SubmachineSoldier() : SoldierDesign(Hold.LongGun, weaponLength: 0.88f)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color hair, Color beret) = (Skins.Fair, Color.Hex(0xFFC94A), Color.Hex(0xB8246E));
        (Color vest, Color trousers) = (Color.Hex(0x30354E), Color.Hex(0x4C5680));
        figure.Torso(vest, trousers).Belt(beret, Palette.Steel).Legs(trousers, Palette.Rubber).Arms(Palette.White, skin)
            .Fists(vest);
        figure.Chest.Mirrored().Paint(Palette.Steel).At(0.11f, 0.07f, 0).Panel(0.15f, 0.17f);

        Head head = figure.Head.Skull(skin).Hair(hair).Fringe(hair, 0.27f, -38).Eyes(0x2FA58A)
            .Brows(Palette.Rust, level: 0.13f, weight: 0.7f).Nose(skin, 0.8f).Smirk();
        Pen hat = head.Hat(pushedBack: 13, cocked: 9).Band(Palette.Rubber, 0.09f, 1.07f);
        // The radius swells from 0.38 to 0.6 before closing at the top, so the cloth overhangs the
        // band.
        hat.Fade(beret.Darker(), beret.Lighter(0.1f)).At(0.03f, 0.05f, 0).Turn(0, 0, 7)
            .Tube(12, (0.38f, 0), (0.6f, 0.12f), (0.5f, 0.27f), (0, 0.34f));
        hat.Paint(Palette.Gold).At(0.16f, 0.22f, 0.58f).Turn(-25, 15, 0).Spot(0.09f, 5);
        // The turn goes 48 degrees past level, so a shape drawn upwards hangs down behind the
        // head.
        head.Pen.Fade(hair, hair.Darker(0.1f)).At(0, -0.04f, -0.46f).Turn(-138, 0, 0)
            .Tube(6, (0.07f, 0), (0.19f, 0.24f), (0, 0.68f));

        // The beret's top is near 0.05 + 0.34 = 0.39, so the stalk is rooted about 0.03 inside it.
        hat.Paint(beret.Darker(0.35f)).Up(0.36f).Tube(4, (0.04f, 0), (0.05f, 0.14f), (0, 0.15f));

        Pen gun = figure.Weapon;
        // Centred on 0.2 and 0.74 long, it ends at 0.57 and overlaps the barrel's start at 0.56.
        gun.Paint(Gear.Gunmetal).Smooth(false).At(0, Gear.Bore, 0.2f).Box(0.19f, 0.26f, 0.74f, 0.04f);
        gun.Paint(beret).Slab(0.1f, (0.18f, 0.06f), (0.22f, -0.34f), (0.36f, -0.32f), (0.32f, 0.06f));
        gun.Paint(Gear.Chrome).Barrel((0.09f, 0.56f), (0.09f, 0.88f)).At(0, 0.32f, 0.18f).Box(0.08f, 0.06f, 0.46f);
    }
}
