using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The archer: a teal cloak, a silver braid and a golden bow.</summary>
internal sealed class AvatarSoldier() : SoldierDesign(Hold.Bow, weaponLength: 0.4f)
{
    protected override void Draw(Figure figure)
    {
        (Color skin, Color hair, Color teal) = (Skins.Brown, Color.Hex(0xEEF0FF), Color.Hex(0x12B8AC));
        figure.Torso(Palette.Cream, teal.Darker(0.4f)).Belt(Palette.DarkWood, Palette.Gold).Legs(teal.Darker(0.4f), Palette.DarkWood);
        figure.Arms(teal, Palette.Gold).Fists(skin, 0.135f);
        Pen cloak = figure.Tail.At(0, 0, 0.08f).Turn(16, 0, 0).Scale(1, 1, 0.42f);
        cloak.Fade(teal.Darker(0.1f), teal.Lighter(0.1f)).Tube(8, (0.66f, -0.88f), (0.46f, -0.14f), (0.2f, 0.04f));
        cloak.Paint(Palette.Gold).Tube(8, (0, -0.8f), (0.69f, -0.98f), (0.66f, -0.88f));

        Head head = figure.Head.Mask(skin).Hood(teal, Palette.Gold, point: 0.86f);
        head.Eyes(0x12B8AC).Brows(hair, frown: 12, weight: 0.75f).Nose(skin, 0.8f).Smirk();
        head.On(0, 0.24f).Paint(Palette.Cyan).Glow().At(0, 0, 0.02f).Patch((0, 0.07f), (-0.045f, 0), (0, -0.07f), (0.045f, 0));
        head.Pen.Paint(hair).At(0.27f, -0.26f, 0.3f).Turn(172, 0, 0).Tube(5, (0.06f, 0), (0.11f, 0.12f), (0.06f, 0.24f), (0.09f, 0.33f), (0, 0.5f));

        Pen bow = figure.Weapon;
        foreach (int limb in (int[])[-1, 1])
        {
            bow.Scale(1, limb, 1).Paint(Palette.Gold)
                .Slab(0.1f, (0.08f, 0), (0.03f, 0.42f), (-0.2f, 0.72f), (-0.14f, 0.92f), (-0.3f, 0.72f), (-0.1f, 0.38f), (-0.04f, 0));
        }

        bow.Paint(Palette.Cyan).Glow().Beam(new(0, -0.72f, -0.27f), new(0, 0.72f, -0.27f), 0.025f, 0.025f);
        bow.Paint(Palette.Cyan).Glow().At(0.07f, 0.08f, -0.28f).Turn(90, 0, 0).Tube(4, (0.025f, 0), (0.025f, 0.5f), (0.1f, 0.5f), (0, 0.72f));
    }
}
