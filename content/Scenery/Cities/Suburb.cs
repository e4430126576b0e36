/*
 * Describes one city as colours, light and drawing calls, which CityBuilder runs in a fixed order:
 * Paint first, then Furnish with the same ground painter. Paint works in layers where later fills
 * cover earlier ones, so PaintRoad goes first with a base colour over the whole area, and lawns
 * and paving are laid on top. Furnish places props by their distance from the middle of the road
 * and their depth along it. Those distances have to agree with the verges and slabs that Paint has
 * laid.
 */
namespace Hollowgate.Content.Scenery;

/// <summary>A sunny suburb: lawns, picket fences and bright little houses.</summary>
internal sealed class Suburb : City
{
    private const uint Leaves = 0x4FBF3F, Blossom = 0xFF9CC6, Chalk = 0xFFF6E0;

    public override string Name => "Suburb";

    /// <summary>
    /// CityBuilder hands this colour to the bays as well as to the finished ground picture, so a
    /// change here shows in both.
    /// </summary>
    public override (uint Color, float Opacity) Shadow => (0x1D2C66, 0.34f);

    public override Atmosphere CreateAtmosphere() => new()
    {
        LightDirection = Vector3.Normalize(new(0.62f, -0.64f, 0.46f)),
        LightColor = new(0.58f, 0.52f, 0.38f),
        SkyColor = new(0.63f, 0.67f, 0.77f),
        GroundColor = new(0.56f, 0.56f, 0.58f),
        FogColor = Color.Hex(0xCDEBFF),
        FogStart = 44,
        FogEnd = 119,
    };

    public override void Paint(GroundPainter ground)
    {
        PaintRoad(ground);
        foreach (var lawn in Area.Verges(5.55f))
        {
            ground.Fill(lawn, 0x74CC45);
            // Lays a lighter band 1 deep at steps of 2 over the darker fill, so the lawn looks
            // mown in equal stripes. The tufts and flowers come after, or the bands would cover
            // them.
            foreach (var z in GroundPainter.Steps(lawn.Near, lawn.Far, 2))
                ground.Fill(lawn with { Near = z, Far = z + 1 }, 0x86D94F);
            ground.Tufts(lawn, 0.9f, 0x52AD38);
            ground.Speckle(lawn, 0.7f, 0.06f, 0xFFFFFF);
            ground.Speckle(lawn, 0.4f, 0.06f, 0xFFE14D);
        }

        var slabs = new Paving(0.8f, 0.9f, 0xBBA98F, 0xF0E4CC, 0xE9DBC0, 0xF5EBD6);
        // The pavement ends at 5.55, just where the lawns begin. Change both numbers together, or
        // the road's base colour shows between them.
        foreach (var pavement in Area.Verges(4.95f, 5.55f))
            ground.Pave(pavement, slabs);
        // A drive from depth 9.3 to 13, laid over the lawn. Furnish parks the car on it at depth
        // 11.1, so move the two together.
        ground.Pave(new(5.55f, 9.3f, 9, 13), slabs);
        ground.Pave(new(-9, 13.8f, -5.55f, 14.6f), slabs);
        ground.Pave(Area.Yard, new(1.1f, 0.6f, 0xC4A27C, 0xEBCFA4, 0xE5C69A, 0xF0D7B0, 0xE8C08F) { Stagger = 0.5f });
        ground.Tufts(Area.Yard, 0.1f, 0x8FBF55);
    }

    /// <summary>
    /// Both sides take a positive distance from the middle, then the depth, then an optional turn
    /// in degrees. The props go through one shared pen into a single mesh.
    /// </summary>
    public override void Furnish(Street street)
    {
        street.Kerbs(0xE4E0D8);

        street.Left(5.45f, 2.2f).Hydrant();
        street.Left(6, 3.6f).Bush(Leaves, Blossom);
        street.Left(6.1f, 6.2f).Tree(Leaves, 1.1f);
        street.Left(5.7f, 7.2f, 90).PicketFence(4);
        street.Left(6.4f, 9.4f).Bush(Leaves, 0xFFE14D);
        street.Left(6.3f, 11.3f).Flowers(0xFF5C6C);
        street.Left(5.9f, 12.9f, 30).Mailbox(0xE8443A);
        street.Left(6.9f, 16.1f, 10).House(0xFFE9B0, 0xF0533F);
        street.Left(5.7f, 20.4f, 90).PicketFence(4.4f);
        street.Left(6.6f, 20.4f).Tree(Blossom, 1);
        street.Left(7.8f, 20.6f).Bush(Leaves, Chalk);
        street.Left(7.2f, 24.6f, 10).House(0xD7F0FF, 0x8B5FE0);
        street.Left(6, 27.6f).Tree(Leaves, 1);
        street.Left(8.7f, 27.5f).Tree(Leaves, 1.1f);

        street.Right(5.5f, 1.9f, 15).WheelieBin(0x2FA35B);
        street.Right(5.6f, 2.9f, -8).WheelieBin(0x2F7FE8);
        street.Right(6.1f, 4.6f).Flowers(0xFFD23F);
        street.Right(6.3f, 6.4f).Tree(Blossom, 0.95f);
        street.Right(5.7f, 6.4f, 90).PicketFence(4);
        street.Right(6.1f, 11.1f, -7).Car(0xF0483C);
        street.Right(6.9f, 16, 6).House(0xFFFFFF, 0x2F8FF0);
        street.Right(5.5f, 8.9f, 30).Mailbox(0x2F7FE8);
        street.Both(5.45f, 21).StreetLamp(0x2F6B5A);
        street.Right(6.4f, 20.4f).PaddlingPool();
        street.Right(7.8f, 19.8f).Tree(Leaves, 1.05f);
        street.Right(6, 22.2f).Bush(Leaves, 0xFF5C6C);
        street.Right(7.3f, 24.2f, 12).House(0xFFD0C2, 0xFFA928);
        street.Right(5.7f, 25, 90).PicketFence(5);
        street.Right(6.5f, 28).Tree(Leaves, 1);
        street.Right(8.9f, 27).Tree(Blossom, 1);

        street.Both(5.15f, -4.5f).Bush(Leaves, Blossom);
        // The garland calls back for its knots and supplies the colour. The patch hangs from the
        // knot as a pennant 0.4 wide and 0.44 long, tipped by 25 degrees.
        street.Garland(11.9f, 0xFFFFFF, (knot, color) =>
            knot.Paint(color).Glow(0.5f).Turn(-25, 0, 0).Patch((-0.2f, 0), (0, -0.44f), (0.2f, 0)));
        street.Emit(street.World.At(-3, 5, 12), Weather.Petals);
    }

    /// <summary>
    /// Builds the road from the base up: worn patches, grit, markings, then damage and ironwork.
    /// Some petals reach out to 5, but the pavement that Paint lays afterwards covers everything
    /// from 4.95.
    /// </summary>
    private static void PaintRoad(GroundPainter ground)
    {
        ground.Fill(Area.Everywhere, 0x7A88B0);
        ground.ShadeGutters(0x4A5488, 0.35f);
        ground.Mottle(Area.Road, 0xA2AECC, 0.4f);
        ground.Mottle(Area.Road, 0x5E6888, 0.35f);
        ground.Fill(Area.Around(2.7f, 15.6f, 2.2f, 2.6f), 0x68759E, 0.8f, 0.2f);
        ground.Fill(Area.Around(-3.2f, 21.5f, 1.7f, 2), 0x68759E, 0.8f, 0.2f);
        ground.Speckle(Area.Road, 4, 0.035f, 0x5B6585, 0.4f);
        ground.Speckle(Area.Road, 3, 0.03f, 0xB4BED8, 0.5f);
        ground.LaneMarks(7.2f, Chalk, 0.7f);
        ground.Crossing(4.2f, 2.3f, Chalk, 0.88f);
        foreach (var line in Area.Verges(4.55f, 4.67f))
            ground.Fill(line, 0xFFD54A, 0.9f);
        ground.Cracks(
            0x535C7C, new(-2.2f, 8.2f), new(3.6f, 10.4f), new(0.3f, 18.4f), new(-3.9f, 15), new(2.2f, 23), new(1.6f, 1.9f));
        ground.Manhole(-1.9f, 13, 0x8D96AE, 0x4D5675);
        ground.Manhole(2, 20.2f, 0x8D96AE, 0x4D5675);
        ground.Puddle(3.5f, 7.4f, 0.75f, 0x9CCBF2, 0x626D8E, 0xFFFFFF);
        // This strip takes in the yellow line at 4.55 to 4.67, so the grates must come after it to
        // interrupt it.
        foreach (var gutter in Area.Verges(4.4f, 4.92f))
        {
            ground.Grate(gutter with { Near = 8.6f, Far = 9.5f }, 0x98A1B8, 0x353B57);
            ground.Grate(gutter with { Near = 19, Far = 19.9f }, 0x98A1B8, 0x353B57);
        }

        // Drawn before the light and the fallen petals and leaves, so that these lie over the
        // chalk.
        PaintHopscotch(ground, new(-3.7f, 9.6f));
        ground.Light(new(-0.5f, 13), 6, 14, 0xFFEFC0, 0.2f);
        ground.Speckle(new(3, 4, 5, 10), 3, 0.06f, Blossom);
        ground.Speckle(new(-5, 17, -2.6f, 23), 3, 0.06f, Blossom);
        ground.Speckle(new(-5, 5.5f, -3.2f, 11), 2, 0.06f, 0x8ED957);
    }

    /// <summary>
    /// The start is the centre of the first square. Rows run away along the street, and a column of
    /// half a square either way puts two squares side by side.
    /// </summary>
    private static void PaintHopscotch(GroundPainter ground, Vector2 start)
    {
        const float Square = 0.62f;
        uint[] chalks = [0xFFB8D9, 0xFFF08A, 0x9FF0FF];
        (float Column, int Row)[] squares = [(0, 0), (0, 1), (-0.5f, 2), (0.5f, 2), (0, 3), (-0.5f, 4), (0.5f, 4)];
        foreach (var (index, (column, row)) in squares.Index())
        {
            // For column 0.5 and row 2 the centre is -3.7 + 0.31 = -3.39 across and 9.6 + 1.24 =
            // 10.84 along.
            var cell = Area.Around(start.X + column * Square, start.Y + row * Square, Square, Square);
            // The inset of 0.04 on both neighbours leaves a gap of 0.08 between their outlines.
            var square = new Sketch().Box(cell.Inset(0.04f), 0.08f);
            // The index wraps round the three chalks, so the fourth square starts again with the
            // first colour and the two squares of a pair differ.
            ground.Fill(square, chalks[index % chalks.Length], 0.3f);
            ground.Stroke(square, 0.05f, chalks[index % chalks.Length], 0.8f);
        }
    }
}
