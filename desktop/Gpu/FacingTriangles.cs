using System.Runtime.CompilerServices;

namespace Hollowgate.Desktop.Gpu;

/// <summary>
/// Picks the triangles of a mesh that can face the eye in a pose. A software renderer skins every vertex it is sent and
/// sets up every triangle before it finds that one faces away, which is about half of them; this finds them for a few
/// multiplications each, because every triangle moves with a single bone.
/// </summary>
internal sealed unsafe class FacingTriangles
{
    // Triangles seen this nearly edge-on are sent anyway, so that rounding never opens a gap in an outline.
    private const float EdgeOnSlack = 0.02f;

    private readonly ushort[] indices;
    private readonly Vector4[] planes;
    private readonly ulong[] corners;

    // Each triangle's bone, or one past the last bone for a triangle whose corners move with different bones.
    private readonly byte[] bones;
    private readonly int boneCount;

    public FacingTriangles(Mesh mesh)
    {
        indices = mesh.Indices;
        planes = new Vector4[indices.Length / 3];
        corners = new ulong[planes.Length];
        bones = new byte[planes.Length];
        boneCount = mesh.Bones is { Length: > 0 } all ? all.Max() + 1 : 1;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(boneCount, byte.MaxValue);
        for (int triangle = 0; triangle < planes.Length; triangle++)
        {
            var (a, b, c) = (indices[3 * triangle], indices[3 * triangle + 1], indices[3 * triangle + 2]);
            Vector3 first = mesh.Positions[a];
            Vector3 normal = Vector3.Cross(mesh.Positions[b] - first, mesh.Positions[c] - first);
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
            planes[triangle] = new Vector4(normal, Vector3.Dot(normal, first));
            corners[triangle] = a | (ulong)b << 16 | (ulong)c << 32;

            byte bone = mesh.Bones?[a] ?? 0;
            bool isRigid = mesh.Bones is not { } each || (each[b] == bone && each[c] == bone);
            bones[triangle] = isRigid ? bone : (byte)boneCount;
        }
    }

    /// <summary>The room that <see cref="Pick"/> needs to write into: one index more than the mesh has.</summary>
    public int Room => RoomFor(indices.Length);

    /// <summary>The <see cref="Room"/> of a mesh with this many indices, before it has a picker.</summary>
    public static int RoomFor(int indexCount) => indexCount + 1;

    /// <summary>
    /// Writes the corners of every triangle that may face <paramref name="viewpoint"/> and returns how many it wrote. The
    /// viewpoint is the eye with a w of 1, or for a camera without perspective the direction back towards it with a w of 0.
    /// </summary>
    /// <param name="toWorld">Each bone's placement from the mesh to the world, or just one for a mesh without bones.</param>
    /// <param name="into">At least <see cref="Room"/> long.</param>
    public int Pick(Vector4 viewpoint, ReadOnlySpan<Matrix4x4> toWorld, Span<ushort> into)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(into.Length, Room);
        if (toWorld.Length < boneCount)
        {
            indices.CopyTo(into);
            return indices.Length;
        }

        // The test is done in each bone's own space, where the triangles lie as the mesh gives them. A mirror image in the
        // object's placement turns both its triangles and the renderer's idea of their front, so the test stands; a pose
        // must not mirror a bone. The last place is for triangles that are always sent.
        Span<Vector4> eyes = stackalloc Vector4[boneCount + 1];
        Span<float> slack = stackalloc float[boneCount + 1];
        (eyes[boneCount], slack[boneCount]) = (Vector4.Zero, -1);
        for (int bone = 0; bone < boneCount; bone++)
        {
            // A bone squashed flat has no inverse to test in, so all its triangles are sent.
            if (!Matrix4x4.Invert(toWorld[bone], out Matrix4x4 toBone))
            {
                (eyes[bone], slack[bone]) = (Vector4.Zero, -1);
                continue;
            }

            Vector4 eye = Vector4.Transform(viewpoint, toBone);
            eyes[bone] = eye with { W = -eye.W };
            slack[bone] = -EdgeOnSlack * new Vector3(eye.X, eye.Y, eye.Z).Length();
        }

        // Every triangle is written, and kept by moving on past it; half face away, and a branch would guess wrong.
        fixed (ushort* start = into)
        fixed (Vector4* plane = planes)
        fixed (ulong* corner = corners)
        fixed (byte* boneOf = bones)
        fixed (Vector4* eye = eyes)
        fixed (float* least = slack)
        {
            ushort* end = start;
            for (int triangle = 0; triangle < planes.Length; triangle++)
            {
                int bone = boneOf[triangle];
                Unsafe.WriteUnaligned(end, corner[triangle]);
                end += Vector4.Dot(plane[triangle], eye[bone]) > least[bone] ? 3 : 0;
            }

            return (int)(end - start);
        }
    }
}
