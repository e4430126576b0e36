/*
 * Draws a hooded soldier hidden under scattered leaves, with a target on his pack and a scoped
 * rifle. The local function Leaf draws every leaf, and its callers choose place, angle and size.
 * The leaves share one running counter, so their colours depend on the order of the calls. The
 * barrel ends at the weapon length of 1.44.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The marksman: a hood of leaves and a very long barrel.</summary>
internal sealed class SniperSoldier() : SoldierDesign(Hold.LongGun, weaponLength: 1.44f)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color moss) = (Skins.Tan, Color.Hex(0x2C7D40));
        Color[] leaves =
            [Color.Hex(0x3E9B3C), Color.Hex(0x2A8444), Color.Hex(0x74B83A), Color.Hex(0xD99A2E), Color.Hex(0x35A04E)];
        figure.Torso(Palette.Canvas, moss).Belt(Palette.DarkWood, Palette.Gold).Legs(moss, Palette.Rubber)
            .Arms(Palette.Canvas, skin).Fists(Palette.DarkWood);

        Head head = figure.Head.Mask(skin).Hood(moss, moss.Darker()).Eyes(0x7D4E2D, 0.72f).Brows(Palette.Ink, 10, 0.11f)
            .Nose(skin).Smirk();
        head.OnBoth(0.25f, -0.17f).Paint(moss).At(0, 0, 0.01f).Turn(0, 0, 12).Panel(0.15f, 0.04f);

        // Counts across both wreaths and the chest. The hood takes 11 + 8 = 19 leaves, so the
        // chest starts on colour 19 % 5 = 4, the last of the five.
        int drawn = 0;
        (int, float, float)[] wreaths = [(11, 0.5f, 0.26f), (8, 0.52f, 0.04f)];
        foreach ((int count, float radius, float z) in wreaths)
        {
            for (int i = 0; i < count; i++)
            {
                // Spreads the leaves evenly from -105 to 105 degrees: 21 apart for eleven, 30 for
                // eight. A wreath needs at least two, as a count of one would divide zero by zero.
                Leaf(head.Pen.Turn(0, 0, float.Lerp(-105, 105, i / (count - 1f))).At(0, radius, z).Turn(-62 + 90 * z, 0, 0)
                    .Scale(0.85f));
            }
        }

        figure.Back.Paint(Palette.DarkWood).At(0, -0.04f, 0.1f).Box(0.46f, 0.42f, 0.24f, 0.06f);
        // The pack's outer face is at 0.1 + 0.12 = 0.22. The discs lie 0.005 and 0.01 in front of
        // it, so neither is swallowed.
        figure.Back.Paint(Palette.Cream).At(0, -0.04f, 0.225f).Spot(0.15f, 8).Paint(Palette.Red).At(0, 0, 0.005f).Spot(0.08f, 8);

        for (int i = -1; i <= 1; i++)
            Leaf(figure.Chest.At(0.14f * i, 0.24f, 0.03f).Turn(0, 0, 180 + 24 * i).Scale(0.85f));

        Pen gun = figure.Weapon.Stock(Palette.Canvas);
        gun.Paint(Palette.Canvas).Slab(0.15f, (0, 0.04f), (0.72f, 0.09f), (0.72f, 0.22f), (0.04f, 0.25f));
        // The jump in radius between 1.26 and 1.28 makes the step of the thick end piece.
        gun.Paint(Gear.Gunmetal).Barrel((0.05f, 0.7f), (0.045f, 1.26f), (0.09f, 1.28f), (0.09f, 1.44f));
        gun.Paint(Gear.Gunmetal).Up(0.18f).Rod((0.07f, 0.08f), (0.06f, 0.36f), (0.11f, 0.58f));
        // Just past the scope's end at 0.58, or the glass would be hidden inside.
        gun.Paint(Palette.Cyan).Glow().At(0, Gear.Bore + 0.18f, 0.59f).Spot(0.075f, 6);

        void Leaf(Pen pen) => pen.Paint(leaves[drawn++ % leaves.Length])
            .Cloth((0, -0.06f), (0.12f, 0.15f), (0, 0.4f), (-0.12f, 0.15f));
    }
}
