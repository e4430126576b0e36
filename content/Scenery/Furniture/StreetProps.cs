/*
 * Draws kerbs, garlands, lamps, bins, a car, crates and other street furniture as chains of calls
 * on a Pen. Moves and paint add up along a chain while a shape leaves the pen where it was, so a
 * stored pen such as cabin or crate is a fixed point from which several parts can be placed. Block
 * stands on the pen's position, whereas Box is centred on it. Kerbs and Garland start from
 * street.World and find their own positions; the other methods draw around the pen they are given.
 */
using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Scenery;

/// <summary>Street furniture that more than one city has.</summary>
internal static class StreetProps
{
    /// <summary>Kerb stones down both sides of the road and across its near end.</summary>
    public static void Kerbs(this Street street, uint color, float length = 1.5f)
    {
        var stone = street.World.Mirrored().Paint(color);
        // Centres start half a stone past the road's near edge, so with the default length the
        // first is at -3.35 and its slot begins at -4.1. Drawing the stone 0.04 shorter than the
        // step leaves the joint.
        foreach (var z in GroundPainter.Steps(Area.Road.Near + length / 2, Area.Road.Far, length))
            stone.At(Area.Road.Right + 0.1f, 0, z).Block(0.26f, 0.15f, length - 0.04f, taper: 0.96f);
        // Gives centres from 0.65 to 5.85. Starting half a step from the middle keeps the mirrored
        // copies from landing on the same stones.
        foreach (var x in GroundPainter.Steps(0.65f, 6, 1.3f))
            stone.At(x, 0, Area.Road.Near).Block(1.26f, 0.1f, 0.2f, taper: 0.97f);
    }

    /// <summary>A string that sags across the street between two poles, with something hung along it.</summary>
    public static void Garland(this Street street, float z, uint poles, Action<Pen, Color> hang)
    {
        const int Spans = 18;
        const float Reach = 5.3f, Height = 3.6f, Sag = 0.6f;
        Color[] colors = [Red, Yellow, Cyan, Pink, Lime];
        street.World.Mirrored().At(Reach, 0, z).Paint(poles).Smooth()
            .Cylinder(0.09f, Height, 6, 0.06f).Up(Height).Ball(0.13f, 6, 4);
        for (var i = 0; i < Spans; i++)
        {
            street.World.Paint(poles).Limb(Knot(i), Knot(i + 1), 0.022f, sides: 4);
            // Half a span puts the hung thing midway between two knots, and the half turn points
            // its front at the near end of the street.
            hang(street.World.At(Knot(i + 0.5f)).Yaw(180), colors[i % colors.Length]);
        }

        Vector3 Knot(float span)
        {
            // Runs from -1 at one pole to 1 at the other, which makes the string a parabola.
            // Knot(0) is at x -5.3 and height 3.6, exactly the pole top, and Knot(9) is in the
            // middle at 3.0.
            var across = 2 * span / Spans - 1;
            return new Vector3(across * Reach, Height - Sag * (1 - across * across), z);
        }
    }

    public static void Hydrant(this Pen pen)
    {
        pen.Paint(Red).Smooth().Lathe(8, (0.26f, 0), (0.19f, 0.12f), (0.19f, 0.62f))
            .Limb(new(-0.32f, 0.42f, 0), new(0.32f, 0.42f, 0), 0.09f);
        pen.Paint(Cream).Smooth().Up(0.62f).Dome(0.25f, 0.22f, 8, 2).Up(0.2f).Cylinder(0.06f, 0.09f, 5);
        pen.Paint(Cream).Limb(new(0, 0.4f, 0), new(0, 0.4f, 0.27f), 0.1f);
    }

    public static void StreetLamp(this Pen pen, uint metal)
    {
        pen.Paint(metal).Smooth().Lathe(6, (0.2f, 0), (0.16f, 0.5f), (0.08f, 0.6f), (0.07f, 2.4f), (0.18f, 2.5f));
        pen.Paint(Cream).Glow(0.6f).Smooth().Up(2.72f).Ball(0.3f);
    }

    public static void Lantern(this Pen pen, uint metal)
    {
        var iron = pen.Paint(metal).Lathe(6, (0.2f, 0), (0.08f, 0.45f), (0.06f, 1.8f), (0.2f, 1.9f));
        pen.Fade(0xFFF6C8, 0xFFB83C).Glow().Up(1.9f).Block(0.32f, 0.6f, 0.32f, taper: 1.35f);
        iron.Up(2.5f).Cone(0.34f, 0.28f, 4);
    }

    public static void WheelieBin(this Pen pen, uint color)
    {
        // Widens from 0.52 to 0.624 at the top, so the 0.7 lid still overhangs it. The white spot
        // has to clear this slope, which is about 0.29 out at its height.
        pen.Paint(color).Block(0.52f, 0.8f, 0.52f, 0.05f, 1.2f);
        pen.Paint(Color.Hex(color).Lighter(0.25f)).Up(0.8f).Block(0.7f, 0.13f, 0.7f, 0.05f);
        pen.Paint(White).At(0, 0.48f, 0.31f).Spot(0.12f, 6);
    }

    public static void Car(this Pen pen, uint color)
    {
        pen.Paint(color).Up(0.2f).Block(1.4f, 0.55f, 2.6f, 0.18f);
        var cabin = pen.At(0, 0.72f, -0.2f);
        cabin.Fade(0x4F86C4, 0xBFEBFF).Block(1.2f, 0.46f, 1.5f, taper: 0.82f);
        cabin.Paint(color).Up(0.44f).Block(1.06f, 0.12f, 1.3f, 0.06f);
        pen.Paint(Steel).At(0, 0.28f, 1.3f).Box(1.36f, 0.16f, 0.18f, 0.05f);
        var sides = pen.Mirrored();
        sides.Paint(Lamplight).Glow().At(0.42f, 0.53f, 1.31f).Spot(0.13f);
        // Follows the sloping front corner of the glass, whose taper brings it from z 0.55 to
        // about 0.415. Change the cabin's size or taper and these end points must move too.
        sides.Paint(color).Beam(new(0.58f, 0.72f, 0.53f), new(0.48f, 1.2f, 0.41f), 0.08f, 0.08f);
        // Wheel puts a hub on its positive x side only, so it relies on the mirrored pen for the
        // far side. The height equals the radius, which rests the tyre on the ground.
        sides.At(0.66f, 0.29f, 0.8f).Wheel(0.29f);
        sides.At(0.66f, 0.29f, -0.8f).Wheel(0.29f);
    }

    /// <summary>A tyre on an axle along x.</summary>
    public static void Wheel(this Pen pen, float radius) =>
        pen.Paint(Rubber).Limb(new(-0.12f, 0, 0), new(0.12f, 0, 0), radius, sides: 8)
            .Paint(Steel).At(0.125f, 0, 0).Yaw(90).Spot(radius / 2, 6);

    public static void Crate(this Pen pen, float size)
    {
        // Scaling comes first so that the lift of 0.5 is scaled as well and the base stays on the
        // ground at any size.
        var crate = pen.Scale(size).Up(0.5f);
        crate.Paint(0xE0A960).Box(1, 1, 1, 0.05f);
        // Only the front, the top and one side get panels. These sit at 0.505 and 0.515, just off
        // the box face at 0.5 and off each other, so that the surfaces do not coincide.
        foreach (var face in new[] { crate, crate.FacingUp(), crate.Yaw(90) })
        {
            face.Paint(0xA96D38).At(0, 0, 0.505f).Panel(0.7f, 0.7f);
            face.Paint(0xE0A960).At(0, 0, 0.515f).Turn(0, 0, 45).Panel(1.05f, 0.16f);
        }
    }

    public static void Cask(this Pen pen)
    {
        pen.Paint(Wood).Lathe(9, (0.34f, 0), (0.44f, 0.3f), (0.44f, 0.65f), (0.35f, 0.95f));
        pen.Paint(DarkWood).Up(0.955f).FacingUp().Spot(0.28f, 9);
        pen.Paint(Iron).Up(0.2f).Cylinder(0.43f, 0.09f, 9, 0.455f).Up(0.46f).Cylinder(0.455f, 0.09f, 9, 0.43f);
    }

    public static void RailFence(this Pen pen, float length, uint color)
    {
        var wood = pen.Paint(color);
        // A whole number of spans puts posts at both ends: length 4 gives 3 spans and 4 posts,
        // 1.33 apart. The length must be more than about 0.58, because the post positions divide
        // by this number.
        var spans = MathF.Round(length / 1.15f);
        for (var post = 0; post <= spans; post++)
            wood.At(length * (post / spans - 0.5f), 0, 0).Turn(post % 2 * 6 - 3, 0, 0).Block(0.18f, 0.95f, 0.18f);
        wood.Paint(Color.Hex(color).Lighter(0.15f)).At(0, 0.35f, 0.1f).Box(length + 0.3f, 0.13f, 0.08f)
            .Up(0.35f).Box(length + 0.3f, 0.13f, 0.08f);
    }

    public static void Rocks(this Pen pen, uint color, float size)
    {
        var rock = pen.Scale(size).Fade(Color.Hex(color).Darker(0.1f), Color.Hex(color).Lighter(0.25f));
        // The profile starts 0.1 below ground because the tilt lifts one side of the base.
        rock.Turn(8, 20, -6).Lathe(6, (0.6f, -0.1f), (0.7f, 0.35f), (0.4f, 0.85f));
        rock.At(0.65f, 0, 0.45f).Turn(-8, 0, -10).Lathe(5, (0.36f, -0.1f), (0.4f, 0.2f), (0.2f, 0.45f));
        rock.At(-0.1f, 0, 0.85f).Cylinder(0.22f, 0.2f, 5, 0.12f);
    }
}
