/*
 * Draws a soldier in checked clothes, with hair, moustache, hat and a double-barrelled gun. Things
 * that come in pairs are drawn once on a mirrored pen, so a change to one side changes both. The
 * barrels end at 1.08, the weapon length the base class uses for the muzzle.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The old farmer: a brimmed hat, a check shirt and two barrels.</summary>
internal sealed class ShotgunSoldier() : SoldierDesign(Hold.LongGun, weaponLength: 1.08f)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color hair, Color shirt) = (Skins.Tan, Color.Hex(0xF2EEE6), Color.Hex(0xE2452F));
        (Color jeans, Color felt, Color check) = (Color.Hex(0x3C6BB8), Color.Hex(0x9C5A2A), Color.Hex(0x7C1D26));
        figure.Torso(shirt, jeans).Legs(jeans, Palette.DarkWood).Arms(shirt, shirt).Fists(skin);
        // These are the level lines of the check; the panels on chest and back add the upright
        // ones.
        figure.Stripe(check, 0.2f, 0.27f, 0.004f).Stripe(check, 0.39f, 0.46f, 0.004f);
        foreach (Pen side in (Pen[])[figure.Chest, figure.Back])
            side.Mirrored().Paint(check).At(0.11f, 0, 0).Panel(0.07f, 0.4f);

        Head head = figure.Head.Skull(skin).Hair(hair).Eyes(0x4E8F4A, 0.85f).Brows(hair, weight: 1.4f).Nose(skin, 1.4f);
        // Half a moustache with its straight edge at zero, where the mirrored half meets it.
        // Mirroring before the yaw makes the halves swing opposite ways.
        head.On(0, -0.19f).Mirrored().Paint(hair).At(0, 0, 0.03f).Yaw(10)
            .Extrude(0.08f, (0, 0.03f), (0, -0.07f), (0.17f, -0.14f), (0.33f, -0.03f), (0.15f, 0.03f));
        Pen hat = head.Hat(pushedBack: 16, cocked: 5).Brim(felt, 1.5f, droop: -0.07f);
        // The profile climbs to 0.47 and then falls to 0.38 in the middle, which dents the top of
        // the hat.
        hat.Fade(felt.Darker(0.1f), felt.Lighter())
            .Sweep(Head.Section(hat, 12), (0.98f, 0.04f), (0.78f, 0.42f), (0.55f, 0.47f), (0, 0.38f));
        hat.Up(0.06f).Band(Palette.Cream, 0.12f, 1.02f);

        Pen gun = figure.Weapon.Stock(Palette.Wood);
        gun.Paint(Palette.Gold).Slab(0.22f, (0.02f, 0.04f), (0.26f, 0.06f), (0.26f, 0.27f), (0.06f, 0.27f));
        gun.Paint(Palette.DarkWood).Slab(0.2f, (0.26f, 0.03f), (0.66f, 0.07f), (0.66f, 0.15f), (0.26f, 0.15f));
        // The offset equals the radius at the breech, 0.075, so the two barrels touch along the
        // middle.
        gun.Mirrored().Paint(Gear.Gunmetal).At(0.075f, 0.02f, 0).Barrel((0.075f, 0.26f), (0.1f, 1.08f));
    }
}
