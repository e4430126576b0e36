/*
 * Builds houses, plants, fences and garden things around a given pen, with the ground at height
 * zero and fronts towards positive z. Flat details such as windows, soil and flower centres are
 * set about 0.01 or less off the surface behind them, so their offsets depend on the sizes of the
 * solid parts. Tree and Bush take their leaf colours from Foliage, which returns a pen with a dark
 * to light fade, and PicketFence takes its spacing from GroundPainter.Steps.
 */
using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Scenery;

/// <summary>Houses and what grows and stands in their gardens.</summary>
internal static class SuburbProps
{
    public static void House(this Pen pen, uint wall, uint roof)
    {
        pen.Gabled(new(3, 1.9f, 2.7f), 1.15f, Color.Hex(wall), Color.Hex(roof));
        // The stack starts at 2.2, below the roof surface, so that no gap shows under its lower
        // side. The dark flue lies 0.005 above the 0.12 thick cap.
        pen.Paint(0xC9614A).At(0.75f, 2.2f, -0.6f).Block(0.42f, 1.1f, 0.42f).Paint(Cream).Up(1.1f).Block(0.54f, 0.12f, 0.54f)
            .Paint(Ink).Up(0.125f).FacingUp().Panel(0.3f, 0.3f);
        // The front wall is at half of 2.7, which is 1.35, so this pen is 0.01 clear of it. The
        // side window does the same at 1.51 against 1.5.
        var front = pen.At(0, 0, 1.36f);
        front.At(0.75f, 0, 0).Door(Color.Hex(roof).Darker(0.15f), White);
        front.At(-0.55f, 1.05f, 0).Window(0.9f, 0.7f, White);
        front.Paint(DarkWood).At(-0.55f, 0.55f, 0.13f).Box(1.1f, 0.18f, 0.24f).Paint(Pink).Up(0.12f).Box(1, 0.1f, 0.16f);
        front.Up(2.05f).Window(0.42f, 0.42f, White);
        pen.At(1.51f, 1.05f, 0).Yaw(90).Window(1.1f, 0.7f, White);
    }

    public static void Tree(this Pen pen, uint leaves, float size)
    {
        pen = pen.Scale(size);
        pen.Paint(DarkWood).Lathe(6, (0.3f, 0), (0.17f, 0.35f), (0.14f, 1.5f));
        var crown = Foliage(pen, leaves);
        // The ball reaches down to about 1.28, which hides the top of the trunk at 1.5.
        crown.Up(2.2f).Turn(10, 0, 8).Ball(0.92f);
        crown.At(0.62f, 1.7f, 0.3f).Turn(0, 20, -15).Ball(0.6f, 7, 4);
        crown.At(-0.55f, 1.7f, 0.42f).Turn(15, 0, 10).Ball(0.62f, 7, 4);
    }

    public static void Bush(this Pen pen, uint leaves, uint blooms)
    {
        Foliage(pen, leaves).Up(0.3f).Ball(0.55f, 7, 4).At(0.35f, -0.1f, 0.4f).Ball(0.36f, 6, 4);
        // The pen turns before it moves up, so the 0.52 runs outwards from the bush's centre along
        // a tilted axis. Steps of 137 degrees scatter the five blooms instead of lining them up.
        for (var i = 0; i < 5; i++)
            pen.Paint(blooms).Up(0.3f).Turn(25 + i % 3 * 20, i * 137, 0).Up(0.52f).Ball(0.09f, 4, 2);
    }

    public static void Flowers(this Pen pen, uint petals)
    {
        pen.Paint(Cream).Cylinder(0.72f, 0.14f, 10).Paint(DarkWood).Up(0.145f).FacingUp().Spot(0.6f, 10);
        for (var i = 0; i < 6; i++)
        {
            // Five stalks stand in a ring 72 degrees apart and the sixth, at i = 5, has no offset
            // and fills the middle.
            var stalk = pen.Yaw(i * 72).At(i < 5 ? 0.38f : 0, 0.14f, 0).Paint(Green).Cone(0.15f, 0.3f, 4);
            var head = stalk.Up(0.3f + i % 2 * 0.06f).FacingUp();
            head.Paint(i % 3 == 1 ? White : Color.Hex(petals)).Spot(0.16f, 6).Paint(Orange).At(0, 0, 0.01f).Spot(0.06f, 5);
        }
    }

    public static void PicketFence(this Pen pen, float length)
    {
        pen.Paint(White).Up(0.3f).Box(length, 0.09f, 0.06f).Up(0.27f).Box(length, 0.09f, 0.06f);
        // The spacing is fixed, so the last picket can stop short of the right end: length 4 gives
        // ten pickets from -2 to 1.96.
        foreach (var x in GroundPainter.Steps(-length / 2, length / 2, 0.44f))
            pen.Paint(White).At(x, 0, 0).Block(0.16f, 0.72f, 0.16f).Up(0.72f).Cone(0.115f, 0.14f, 4);
    }

    public static void Mailbox(this Pen pen, uint color)
    {
        pen.Paint(Wood).Block(0.12f, 0.8f, 0.12f);
        pen.Paint(color).Up(0.8f).Block(0.38f, 0.36f, 0.6f, 0.1f);
        pen.Paint(Yellow).At(0.21f, 1.05f, 0).Block(0.03f, 0.3f, 0.06f).At(0, 0.2f, -0.1f).Block(0.03f, 0.12f, 0.2f);
    }

    public static void PaddlingPool(this Pen pen)
    {
        // Glow carries on down the chain, so it is set back to 0 before the pink rim.
        pen.Paint(Cyan).Glow(0.5f).Cylinder(0.8f, 0.18f, 12).Glow(0).Paint(Pink).Smooth().Up(0.16f).Torus(0.82f, 0.18f, 12);
        pen.Paint(Yellow).Smooth().At(0.15f, 0.26f, 0).Ellipsoid(0.22f, 0.14f, 0.17f, 6, 4).At(0.12f, 0.17f, 0).Ball(0.11f, 6, 4)
            .Paint(Orange).At(0.12f, 0, 0).Box(0.1f, 0.04f, 0.08f);
    }

    private static Pen Foliage(Pen pen, uint leaves) =>
        pen.Fade(Color.Hex(leaves).Darker(0.3f), Color.Hex(leaves).Mix(Color.Hex(0xFFFFB0), 0.25f));
}
