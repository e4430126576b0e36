/*
 * Builds the archer from the figure's pens, each bound to a bone, so the pen a part starts from
 * decides what it moves with: the braid follows the head, and the arrow follows the bow.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The archer: a teal cloak, a red braid and a golden bow.</summary>
internal sealed class AvatarSoldier() : SoldierDesign(Hold.Bow, weaponLength: 0.4f)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color hair, Color teal) = (Skins.Tan, Color.Hex(0x8E2F2F), Color.Hex(0x12B8AC));
        figure.Torso(Palette.Cream, teal.Darker(0.4f)).Belt(Palette.DarkWood, Palette.Gold)
            .Legs(teal.Darker(0.4f), Palette.DarkWood);
        figure.Arms(teal, Palette.Gold).Fists(skin, 0.135f);
        // Cloak and quiver share the tail bone, so they swing together; 0.42 flattens the cloak
        // front to back.
        Pen cloak = figure.Tail.At(0, 0, 0.08f).Turn(16, 0, 0).Scale(1, 1, 0.42f);
        cloak.Fade(teal.Darker(0.1f), teal.Lighter(0.1f)).Tube(8, (0.66f, -0.88f), (0.46f, -0.14f), (0.2f, 0.04f));
        // Radius 0 closes the underside, and the last ring repeats the cloak's first, (0.66,
        // -0.88), so the two meet without a gap.
        cloak.Paint(Palette.Gold).Tube(8, (0, -0.8f), (0.69f, -0.98f), (0.66f, -0.88f));

        Pen quiver = figure.Tail.At(-0.2f, -0.74f, -0.43f).Turn(20, 0, -42);
        quiver.Paint(Palette.DarkWood).Cylinder(0.1f, 0.72f, 5, topRadius: 0.14f);
        quiver.Mirrored().Paint(Palette.White).At(0.04f, 0.7f, 0).Turn(0, 0, -14).Tube(3, (0.02f, 0), (0.08f, 0.16f), (0, 0.32f));

        Head head = figure.Head.Mask(skin).Hood(teal, teal.Lighter(0.25f), point: 0.8f).Fringe(hair, 0.285f, 50);
        head.Eyes(0x12B8AC).Brows(Palette.Ink, frown: 12, level: 0.13f, weight: 0.6f).Nose(skin, 0.8f).Smirk();
        head.Pen.Paint(Palette.Gold).At(0, 0.48f, 0.33f).Smooth(false).Tube(4, (0, -0.14f), (0.11f, 0), (0, 0.22f));
        head.Pen.Paint(hair).At(0.27f, -0.26f, 0.3f).Turn(172, 0, 0)
            .Tube(5, (0.06f, 0), (0.11f, 0.12f), (0.06f, 0.24f), (0.09f, 0.33f), (0, 0.5f));

        Pen bow = figure.Weapon.Scale(0.9f);
        foreach (int limb in (int[])[-1, 1])
        {
            bow.Scale(1, limb, 1).Paint(Palette.Gold)
                .Slab(
                    0.1f, (0.08f, 0), (0.03f, 0.42f), (-0.2f, 0.72f),
                    (-0.14f, 0.92f), (-0.3f, 0.72f), (-0.1f, 0.38f), (-0.04f, 0));
        }

        // Both ends lie at z = -0.27, inside the limb, which spans -0.3 to -0.2 at height 0.72.
        bow.Paint(Palette.Cyan).Glow().Beam(new(0, -0.72f, -0.27f), new(0, 0.72f, -0.27f), 0.025f, 0.025f);
        // The tip reaches -0.28 + 0.72 = 0.44, which the 0.9 scale brings to about 0.4, the weapon
        // length given above.
        bow.Paint(Palette.Cyan).Glow().At(0.07f, 0.08f, -0.28f).Turn(90, 0, 0)
            .Tube(4, (0.025f, 0), (0.025f, 0.5f), (0.1f, 0.5f), (0, 0.72f));
    }
}
