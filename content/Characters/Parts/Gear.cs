using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The pieces that weapons and packs are put together from. Weapons are oversized, to show in battle.</summary>
internal static class Gear
{
    /// <summary>How much larger than it is drawn a weapon ends up.</summary>
    public const float Oversize = 1.18f;

    /// <summary>The height of every barrel above its grip.</summary>
    public const float Bore = 0.17f;

    // Both stand well clear of the grey of the street, which plain steel does not.
    public static readonly Color Gunmetal = Color.Hex(0x343B58);
    public static readonly Color Chrome = Color.Hex(0xE2EAF6);

    /// <summary>A side view, as (forward, up) points, given a width.</summary>
    public static Pen Slab(this Pen gun, float width, params (float Z, float Y)[] outline)
    {
        gun.Smooth(false).Yaw(-90).Extrude(width, outline);
        return gun;
    }

    /// <summary>A round barrel along the bore, as (radius, forward) points, with a dark hole in its end.</summary>
    public static Pen Barrel(this Pen gun, params (float Radius, float Z)[] profile)
    {
        gun.Rod(profile);
        gun.Paint(Palette.Ink).At(0, Bore, profile[^1].Z + 0.006f).Spot(0.62f * profile[^1].Radius, 6);
        return gun;
    }

    /// <summary>A round part along the bore, as (radius, forward) points.</summary>
    public static Pen Rod(this Pen gun, params (float Radius, float Z)[] profile)
    {
        gun.Up(Bore).Turn(90, 0, 0).Lathe(6, profile);
        return gun;
    }

    public static Pen Stock(this Pen gun, Color color)
    {
        gun.Paint(color).Slab(0.13f, (-0.4f, -0.04f), (-0.02f, 0.06f), (0.1f, 0.24f), (-0.4f, 0.22f));
        return gun;
    }

    /// <summary>A gas bottle that stands on the pen.</summary>
    public static void Tank(this Pen pen, Color color, Color fittings, float radius, float height, int sides = 8)
    {
        pen.Fade(color.Darker(0.15f), color.Lighter(0.15f))
            .Tube(sides, (0, -0.03f), (radius, 0.03f), (radius, height - 0.6f * radius), (0.4f * radius, height));
        Pen metal = pen.Glow(0).Paint(fittings).Tube(sides, (1.05f * radius, 0.36f * height), (1.05f * radius, 0.52f * height));
        metal.Up(height - 0.02f).Tube(6, (0.45f * radius, 0), (0.45f * radius, 0.08f), (0, 0.1f));
    }

    /// <summary>Two straps over the shirt front, for whatever is carried on the back.</summary>
    public static Figure Straps(this Figure figure, Color color)
    {
        Pen strap = figure.Chest.Mirrored().Paint(color).At(0.14f, 0.21f, 0.008f);
        strap.Up(-0.2f).Panel(0.08f, 0.4f);
        strap.Turn(-50, 0, 0).Up(0.09f).Panel(0.08f, 0.18f);
        return figure;
    }

    /// <summary>A strip of cloth with both faces, in the pen's xy plane.</summary>
    public static void Cloth(this Pen pen, params (float X, float Y)[] outline) => pen.Patch(outline).Scale(1, 1, -1)
        .Patch(outline);
}
