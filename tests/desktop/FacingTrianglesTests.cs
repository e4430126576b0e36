/*
 * Tests the picking of triangles that face a viewpoint, which leaves out others before they are
 * drawn. The main test poses a character, looks at it from random sides and compares the picked
 * indices with Facing, a direct calculation for each triangle. Leaving out a visible triangle is
 * an error, while keeping a hidden one is allowed within a limit. The other tests cover a pose
 * with too few bones and writes at the end of the output buffer.
 */
using Hollowgate.Content.Characters;
using Hollowgate.Desktop.Gpu;
using Orvane;

namespace Hollowgate.Tests.DesktopTests;

public sealed class FacingTrianglesTests
{
    public static TheoryData<string> Views => ["in perspective", "without perspective", "mirrored", "stretched", "in the mesh"];

    // A posed character seen from several sides: every triangle the renderer would draw must be picked, and most of those
    // that it would cull must not.
    [Theory]
    [MemberData(nameof(Views))]
    public void EveryTriangleThatFacesTheEyeIsPickedAndMostOthersAreNot(string kind)
    {
        ModelShot shot = ((ModelPicture)Portraits.Zombie(ZombieType.Giant)).Shot;
        Mesh mesh = shot.Mesh;
        var picker = new FacingTriangles(mesh);
        // The fixed seed gives each kind of view the same sequence of turns and directions.
        var random = new Random(3);
        for (int look = 0; look < 20; look++)
        {
            // A single negative axis mirrors the model and reverses the winding of its triangles.
            // Uneven scales tilt the surfaces, so normals can't simply be turned along with the
            // model.
            Vector3 scale = kind switch
            {
                "mirrored" => new(-1.3f, 1.3f, 1.3f),
                "stretched" => new(1.3f, 0.6f, 1.9f),
                _ => new(1.3f),
            };
            Matrix4x4 world = Matrix4x4.CreateScale(scale)
                * Matrix4x4.CreateRotationY(random.NextSingle() * 6) * Matrix4x4.CreateTranslation(4, 0, -2);
            // With row vectors the left matrix applies first, so each bone poses the vertex before
            // world places it.
            Matrix4x4[] toWorld = [.. shot.Bones!.Select(bone => bone * world)];
            Vector3 towards = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() - 0.3f, -1));
            // W tells the two kinds apart: 0 makes the vector a direction towards the eye, 1 makes
            // it the eye's position, here 14 units back from a point one unit above the model's
            // origin.
            Vector4 viewpoint = kind == "without perspective" ? new(-towards, 0) : new(new Vector3(4, 1, -2) - 14 * towards, 1);
            if (kind == "in the mesh")
                viewpoint = new Vector4(4, 1.5f, -2, 1);

            var picked = new ushort[picker.Room];
            int count = picker.Pick(viewpoint, toWorld, picked);
            var inOrder = picked.Take(count).Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).ToList();
            // The set serves quick lookups but loses order and repeats, so the order is checked on
            // the list.
            var kept = inOrder.ToHashSet();
            var all = mesh.Indices.Chunk(3).Select(corners => (corners[0], corners[1], corners[2])).ToList();
            Assert.True(IsInOrder(inOrder, all), $"The picked triangles are not in the mesh's order ({kind}, look {look}).");
            int culled = 0;
            foreach (ushort[] corners in mesh.Indices.Chunk(3))
            {
                // A mirrored world has a negative determinant, and multiplying by its sign turns
                // the reversed winding back.
                float facing = Facing(mesh, corners, toWorld, viewpoint) * MathF.Sign(world.GetDeterminant());
                bool isPicked = kept.Contains((corners[0], corners[1], corners[2]));
                // Triangles seen almost edge-on, with a cosine up to 0.0001, may go either way
                // because of rounding.
                Assert.False(facing > 1e-4f && !isPicked, $"A triangle that faces the eye was left out ({kind}, look {look}).");
                culled += isPicked ? 0 : 1;
            }

            // More than a third must be left out, or a picker that kept everything would pass. An
            // eye inside the mesh is exempt from this.
            Assert.True(kind == "in the mesh" || culled > mesh.TriangleCount / 3, $"Only {culled} were left out ({kind}).");
        }
    }

    [Fact]
    public void AMeshPosedWithTooFewBonesIsSentWhole()
    {
        Mesh mesh = ((ModelPicture)Portraits.Soldier(SoldierType.Rifle)).Shot.Mesh;
        var picker = new FacingTriangles(mesh);
        var picked = new ushort[picker.Room];
        // Only one matrix is given for a mesh that needs more, so the picker returns all the
        // indices instead of reading past the bones.
        Assert.Equal(mesh.Indices.Length, picker.Pick(new Vector4(0, 0, -10, 1), [Matrix4x4.Identity], picked));
        Assert.Equal(mesh.Indices, picked[..mesh.Indices.Length]);
    }

    // Every triangle faces the eye, so the last ones are written furthest along; nothing may land past the room asked for.
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(7)]
    public void PickingEveryTriangleStaysInsideItsRoom(int triangles)
    {
        // The points zigzag between x = 0 and x = 1 as y rises, so three neighbours always form a
        // triangle in the plane z = 0.
        Vector3[] positions = [.. Enumerable.Range(0, triangles + 2).Select(i => new Vector3(i % 2, i, 0))];
        // Odd triangles swap their first two corners, because the turning direction alternates
        // along the zigzag. Without the swap only about half would face the same way.
        ushort[] indices = [.. Enumerable.Range(0, triangles).SelectMany(i => (ushort[])(
            i % 2 == 0 ? [(ushort)i, (ushort)(i + 1), (ushort)(i + 2)] : [(ushort)(i + 1), (ushort)i, (ushort)(i + 2)]))];
        var mesh = new Mesh
        {
            Positions = positions,
            Normals = [.. positions.Select(_ => Vectors.Forward)],
            Colors = [.. positions.Select(_ => Color.White)],
            Indices = indices,
            Bones = new byte[positions.Length],
        };
        var picker = new FacingTriangles(mesh);
        const ushort Marker = 0xBEEF;
        // Eight marked values follow the room handed to the picker, so a write past its end is
        // caught as a changed marker.
        var buffer = Enumerable.Repeat(Marker, picker.Room + 8).ToArray();

        int count = picker.Pick(new Vector4(0.5f, 1, -10, 1), [Matrix4x4.Identity], buffer.AsSpan(0, picker.Room));
        int countBehind = picker.Pick(new Vector4(0.5f, 1, 10, 1), [Matrix4x4.Identity], buffer.AsSpan(0, picker.Room));

        // The two viewpoints lie on opposite sides of the plane, so one of them sees every front,
        // whichever way the winding counts.
        Assert.Equal(3 * triangles, Math.Max(count, countBehind));
        Assert.All(buffer[picker.Room..], value => Assert.Equal(Marker, value));
    }

    /// <summary>
    /// Tests that picked is a subsequence of all: triangles may be missing but not rearranged.
    /// </summary>
    private static bool IsInOrder<T>(List<T> picked, List<T> all)
    {
        int next = 0;
        foreach (T triangle in picked)
        {
            while (next < all.Count && !EqualityComparer<T>.Default.Equals(all[next], triangle))
                next++;
            // The increment also steps past the match, so a triangle picked twice needs a second
            // occurrence in the mesh.
            if (next++ == all.Count)
                return false;
        }

        return true;
    }

    // The cosine between the triangle's front, as the renderer winds it, and the direction to the eye.
    private static float Facing(Mesh mesh, ushort[] corners, Matrix4x4[] toWorld, Vector4 viewpoint)
    {
        Vector3[] placed = [.. corners.Select(corner => Vector3.Transform(mesh.Positions[corner], toWorld[mesh.Bones![corner]]))];
        Vector3 front = Vector3.Cross(placed[1] - placed[0], placed[2] - placed[0]);
        var eye = new Vector3(viewpoint.X, viewpoint.Y, viewpoint.Z);
        // Without perspective the direction is the same for every triangle; otherwise it runs from
        // the triangle's first corner to the eye.
        Vector3 toEye = viewpoint.W == 0 ? eye : eye - placed[0];
        // A triangle with no area has no direction and normalising it would give NaN, so it counts
        // as edge-on.
        return front == Vector3.Zero ? 0 : Vector3.Dot(Vector3.Normalize(front), Vector3.Normalize(toEye));
    }
}
