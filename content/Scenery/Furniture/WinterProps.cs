/*
 * Draws a log cabin, firs, a snowman and other snowy things around a given pen, with the ground at
 * height zero. Snow is a slightly larger or higher shape laid over the one beneath, so the two
 * sets of numbers have to change together. FestiveFir builds on Fir and must repeat its scale and
 * tier spacing to hang things on the boughs. Parcel wraps the presents for both the tree and the
 * sledge.
 */
using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Scenery;

/// <summary>Cabins, firs and everything else that has snow on it.</summary>
internal static class WinterProps
{
    /// <summary>
    /// In the cabin's own coordinates. Cabin hangs its chimney from this point, so anything placed
    /// here with the same pen stays on the chimney when it moves.
    /// </summary>
    public static readonly Vector3 ChimneyTop = new(0.7f, 3.5f, -0.5f);

    private static readonly Color[] Baubles = [Red, Gold, Cyan, Pink];

    public static void Cabin(this Pen pen, uint trim)
    {
        const float Rise = 1.3f;
        var size = new Vector3(2.9f, 1.7f, 2.6f);
        pen.Gabled(size, Rise, DarkWood, Color.Hex(trim));
        // Takes the same size and rise as the gabled body, because the snow has to lie on those
        // very slopes.
        pen.Slopes(size, Rise).Paint(Snow).Smooth().At(0.9f, 0.3f, -0.05f).Box(2.15f, 0.36f, 2.95f, 0.17f);
        for (var log = 0; log < 7; log++)
        {
            var y = 0.17f + log * 0.34f;
            // Logs above the eaves shorten to fit the gable. The lower four keep the full 1.62,
            // while the top one, at height 2.21, gets (3 - 2.21) * 1.05, about 0.83.
            var half = MathF.Min(1.62f, (size.Y + Rise - y) * 1.05f);
            pen.Paint(Wood.Darker(log % 2 * 0.12f)).Smooth().Limb(new(-half, y, 1.22f), new(half, y, 1.22f), 0.18f, sides: 5);
        }

        // The box is centred, so dropping by half its height of 1.2 puts its top at ChimneyTop.
        pen.Paint(0x8A8FA8).At(ChimneyTop).Up(-0.6f).Box(0.48f, 1.2f, 0.48f).Paint(Snow).Up(0.62f).Box(0.6f, 0.16f, 0.6f, 0.07f)
            .Paint(Ink).Up(0.085f).FacingUp().Panel(0.26f, 0.26f);
        // The logs bulge out to 1.22 + 0.18 = 1.4, so doors and windows need to start beyond that
        // or they would sink into the wood.
        var front = pen.At(0, 0, 1.42f);
        front.At(0.7f, 0, 0).Door(Color.Hex(trim), Cream);
        front.At(-0.55f, 0.95f, 0).Window(0.8f, 0.65f, Color.Hex(trim), lit: true);
        front.Up(1.95f).Window(0.42f, 0.42f, Color.Hex(trim), lit: true);
    }

    public static void Fir(this Pen pen, float size)
    {
        pen = pen.Scale(size).Paint(DarkWood).Cylinder(0.18f, 0.5f, 5);
        for (var tier = 0; tier < 3; tier++)
        {
            var radius = 1 - tier * 0.24f;
            var bough = pen.Up(0.4f + tier * 0.75f).Yaw(tier * 25).Fade(0x1A7A5C, 0x2FA56E).Cone(radius, 1.3f);
            // At this height the green cone has narrowed to about 0.65 of its radius, so snow at
            // 0.7 stands out all round. Its tip is also 0.06 above the green one.
            bough.Paint(Snow).Up(0.46f).Cone(radius * 0.7f, 0.9f);
        }
    }

    public static void FestiveFir(this Pen pen, float size)
    {
        // Fir applies the scale itself, so it gets the unscaled pen; the line after it scales the
        // pen for the decorations.
        pen.Fir(size);
        pen = pen.Scale(size).Glow(0.8f);
        for (var i = 0; i < 18; i++)
        {
            var tier = i % 3;
            // Height and distance follow the tiers in Fir, 0.2 above the edge of the bough. With
            // 20 degrees a step and three tiers in turn, each tier gets six baubles 60 degrees
            // apart.
            pen.Paint(Baubles[i % Baubles.Length]).Yaw(i * 20).At(0, 0.6f + tier * 0.75f, 0.86f - tier * 0.21f).Ball(0.1f, 5, 3);
        }

        pen.Paint(Gold).Up(3.35f).Turn(-25, 0, 0).Extrude(0.08f, Outlines.Star(0.32f, 0.15f, 5));
        // Glow(0) stops the parcels from shining like the baubles, since they share the glowing
        // pen.
        Parcel(pen.Glow(0).At(0.5f, 0, 1).Yaw(20), Red);
        Parcel(pen.Glow(0).At(0, 0, 1.25f).Yaw(-15).Scale(0.8f), Blue);
    }

    public static void Snowman(this Pen pen)
    {
        pen.Paint(Snow).Smooth().Up(0.42f).Ball(0.55f, 9).Up(0.66f).Ball(0.4f, 9);
        pen.Paint(Red).Up(1.38f).Torus(0.27f, 0.1f, 8).At(0.2f, -0.22f, 0.36f).Box(0.14f, 0.42f, 0.06f);
        pen.Paint(DarkWood).Mirrored().Limb(new(0.3f, 1.15f, 0), new(0.8f, 1.5f, 0.1f), 0.04f, sides: 4);
        pen.Paint(Ink).At(0, 1.12f, 0.39f).Ball(0.05f, 4, 2).At(0, -0.42f, 0.08f).Ball(0.05f, 4, 2);
        // Nose, eyes and hat are drawn from this tilted pen, so they lean back with the head and
        // stay on it.
        var head = pen.Up(1.68f).Turn(-25, 0, 0).Paint(Snow).Smooth().Ball(0.32f, 9);
        head.Paint(Orange).Limb(new(0, -0.02f, 0.25f), new(0, -0.06f, 0.62f), 0.07f, 0, 5);
        head.Paint(Ink).Mirrored().At(0.11f, 0.09f, 0.27f).Ball(0.055f, 4, 2);
        head.Paint(Navy).Up(0.24f).Cylinder(0.32f, 0.05f).Cylinder(0.2f, 0.36f).Paint(Red).Up(0.05f).Cylinder(0.21f, 0.08f);
    }

    public static void Drift(this Pen pen, float size) =>
        pen.Scale(size).Fade(0xDCEBFF, 0xFFFFFF).Smooth().Dome(0.9f, 0.5f, 10).At(0.3f, 0, 0.8f).Dome(0.55f, 0.3f, 8, 2);

    public static void LogPile(this Pen pen)
    {
        // The rows are 0.42 apart for logs 0.44 thick, so neighbours touch, and the upper two lie
        // in the hollows between the lower three.
        foreach (var (x, y) in new[] { (-0.42f, 0.2f), (0, 0.2f), (0.42f, 0.2f), (-0.21f, 0.55f), (0.21f, 0.55f) })
            pen.Paint(DarkWood).Limb(new(x, y, -0.6f), new(x, y, 0.6f), 0.22f).Paint(Canvas).At(x, y, 0.61f).Spot(0.16f, 6);
        pen.Paint(Snow).Smooth().At(0, 0.76f, -0.08f).Box(0.85f, 0.22f, 1.1f, 0.1f);
    }

    public static void Sledge(this Pen pen)
    {
        // The second beam starts at 0.62, inside the first that ends at 0.65, so the upturned tip
        // joins without a gap.
        pen.Mirrored().Paint(Gold).Beam(new(0.36f, 0.04f, -0.7f), new(0.36f, 0.04f, 0.65f), 0.07f, 0.07f)
            .Beam(new(0.36f, 0.04f, 0.62f), new(0.36f, 0.4f, 0.88f), 0.07f, 0.07f).At(0.34f, 0, 0).Block(0.06f, 0.28f, 0.8f);
        // Slats lie on struts 0.28 tall and are 0.06 thick, which is why the parcel stands at
        // 0.34.
        for (var slat = -1; slat <= 1; slat++)
            pen.Paint(Red).At(slat * 0.27f, 0.28f, 0).Block(0.23f, 0.06f, 1.3f);
        Parcel(pen.At(0, 0.34f, -0.25f).Yaw(15), Green);
    }

    private static void Parcel(Pen pen, Color paper) =>
        pen.Paint(paper).Block(0.42f, 0.36f, 0.42f).Paint(Cream).Block(0.44f, 0.38f, 0.09f).Block(0.09f, 0.38f, 0.44f);
}
