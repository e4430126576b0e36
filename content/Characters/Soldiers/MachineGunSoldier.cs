/*
 * Builds the heavy soldier, who differs from the base design in his physique as well as in his
 * looks. Draw goes from the clothes to the ammunition belt, the head and the gun, and loops place
 * the parts that repeat. The barrels stop exactly at the weapon length of 1.2, where shots leave.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The heavy: broad, bearded and crested, hung with an ammunition belt.</summary>
internal sealed class MachineGunSoldier() : SoldierDesign(Hold.HeavyGun, weaponLength: 1.2f)
{
    /// <summary>
    /// The base class reads this property when it builds the clips, so they fit the broad body. The
    /// shared head size is put in again because Broad replaces the whole physique.
    /// </summary>
    public override Physique Physique { get; } = Physique.Broad with { HeadSize = HeadSize };

    protected override void Draw(Figure figure)
    {
        (Color skin, Color hair, Color trousers) = (Skins.Tan, Color.Hex(0x5A3220), Color.Hex(0x6E6248));
        figure.Torso(Palette.Orange, trousers).Legs(trousers, Palette.Rubber).Arms(skin, skin).Fists(Palette.Rubber, 0.17f);
        // Chest and back face opposite ways, so the slant changes sign to bring the belt over the
        // same shoulder on both sides.
        foreach ((Pen side, int slant) in (ReadOnlySpan<(Pen, int)>)[(figure.Chest, 38), (figure.Back, -38)])
        {
            Pen belt = side.At(0, 0.02f, 0.01f).Turn(0, 0, slant).Paint(Palette.DarkWood).Panel(0.66f, 0.1f);
            for (int i = -3; i <= 3; i++)
            {
                // Seven rounds from -0.276 to 0.276, which keeps them within the belt's half width
                // of 0.33.
                belt.Fade(Palette.Gold, Palette.Lamplight).At(0.092f * i, -0.1f, 0.01f)
                    .Tube(3, (0.045f, 0), (0.045f, 0.15f), (0, 0.24f));
            }
        }

        Head head = figure.Head.Skull(skin).Ears(skin).Eyes(height: 0.8f).Brows(hair, 20, 0.115f, 1.3f).Nose(skin, 1.25f)
            .GrittedTeeth();
        head.Pen.Paint(hair).At(0, -0.33f, 0.11f).Ellipsoid(0.48f, 0.32f, 0.31f, 8, 4);
        figure.Shoulders.Paint(Gear.Gunmetal).Turn(0, 0, -28).Tube(8, (0.26f, -0.08f), (0.2f, 0.13f), (0, 0.21f));
        head.Hat(pushedBack: 9).Band(Palette.Red, 0.13f, 1.03f);
        // Pitches of 24, 0, -24 and -48 run from front to back, leaning to alternate sides.
        for (int tuft = 0; tuft < 4; tuft++)
            head.Pen.Paint(hair).Turn(24 - 24 * tuft, 0, 0).Up(0.36f).Turn(0, 0, tuft % 2 == 0 ? 26 : -26).Cone(0.22f, 0.32f, 4);

        Pen gun = figure.Weapon;
        gun.Paint(Gear.Gunmetal).Rod((0.14f, -0.22f), (0.21f, -0.1f), (0.21f, 0.42f));
        gun.Paint(Palette.Orange).Rod((0.19f, 0.92f), (0.19f, 1.04f));
        for (int i = 0; i < 4; i++)
        {
            // Going up to the bore before turning spins the four barrels round the bore and not
            // round the grip. They end at 0.42 + 0.78 = 1.2.
            gun.Paint(Gear.Chrome).Up(Gear.Bore).Turn(0, 0, 90 * i).At(0, 0.1f, 0.42f).Turn(90, 0, 0)
                .Tube(4, (0.06f, 0), (0.06f, 0.78f), (0, 0.78f));
        }
    }
}
