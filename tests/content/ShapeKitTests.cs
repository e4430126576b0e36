/*
 * Draws solids with a pen and judges the finished meshes by arithmetic instead of stored vertices.
 * One theory looks each solid up by name and measures it; the other tests check where a mirrored
 * copy and a thrown shadow end up.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Tests.ContentTests;

public sealed class ShapeKitTests
{
    // A solid encloses its true volume only if it is closed and every triangle faces outwards.
    private static readonly Dictionary<string, (Action<Pen> Draw, float Volume)> Solids = new()
    {
        ["box"] = (pen => pen.Box(1, 2, 3), 6),
        ["bevelled box"] = (pen => pen.Box(2, 2, 2, bevel: 0.5f), 17f / 3),
        ["tapered block"] = (pen => pen.Block(2, 3, 2, taper: 0.5f), 7),
        ["cone"] = (pen => pen.Cone(1, 3, 4), 2),
        ["ball"] = (pen => pen.Ball(1, 4, 2), 4f / 3),
        ["torus"] = (pen => pen.Torus(2, 1, 4, 4), 16),
        ["limb along x"] = (pen => pen.Limb(new(1, 0, 0), new(-2, 0, 0), 1, sides: 4), 6),
        ["concave clockwise outline"] = (pen => pen.Extrude(2, (0, 0), (0, 3), (1, 3), (1, 1), (2, 1), (2, 3), (3, 3), (3, 0)), 14),
        ["mirrored box"] = (pen => pen.Mirrored().At(2, 0, 0).Turn(10, 20, 30).Box(1, 1, 1), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        // Drawing away from the origin matters: a closed mesh has the same volume anywhere, but a
        // missing or flipped triangle shifts the sum.
        var mesh = MeshBuilder.Make(pen => Solids[name].Draw(pen.At(3, -2, 5).Smooth()));
        var volume = 0f;
        foreach (var corners in mesh.Indices.Chunk(3))
        {
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var front = Vector3.Cross(b - a, c - a);
            // Adds the signed volume of the tetrahedron between this triangle and the origin; the
            // parts outside a closed solid cancel out. The tapered block, 3 high with end areas 4
            // and 1, sums to 3 / 3 * (4 + 1 + 2) = 7.
            volume += Vector3.Dot(a, front) / 6;
            Assert.All(corners, corner => Assert.True(Vector3.Dot(mesh.Normals[corner], front) > 0));
        }

        Assert.Equal(Solids[name].Volume, volume, 0.01f);
    }

    [Fact]
    public void AMirrorImageIsReflectedInTheMirroringPensPlaneAndTakesTheTwinBone()
    {
        // The mirror plane lies at x = 10, so the box centres are 12 and 8, and the tolerance
        // covers the half width of 0.5.
        var mesh = MeshBuilder.Make(pen => pen.At(10, 0, 0).Mirrored().Bone(3, twin: 4).At(2, 0, 0).Box(1, 1, 1));
        foreach (var (position, bone) in mesh.Positions.Zip(mesh.Bones!))
            Assert.Equal(bone == 3 ? 12 : 8, position.X, 0.51f);
        Assert.Equal<byte>([3, 4], mesh.Bones!.Distinct());
    }

    [Fact]
    public void AShadowFallsAlongTheLightEvenFromFacesThatAreLeftOut()
    {
        var shadows = new GroundShadows(new Vector3(2, -1, 0));
        var builder = new MeshBuilder { Shadows = shadows, Viewpoints = [new(0, 4, -10)] };
        builder.Pen.Up(4).Box(2, 2, 2).Shadowless().Box(1, 1, 1);

        var shadow = Assert.Single(shadows.Thrown);
        // The light moves 2 along x for each unit it falls. The box spans y 3 to 5 and x -1 to 1,
        // so its underside lands on 5 to 7 and its top on 9 to 11.
        Assert.Equal((5, 11), (shadow.Min(point => point.X), shadow.Max(point => point.X)));
        Assert.Empty(shadows.Footprints);
        // From straight ahead one face of each box is visible, two triangles apiece; the
        // shadowless box is still drawn.
        Assert.Equal(4, builder.Build().TriangleCount);
    }
}
