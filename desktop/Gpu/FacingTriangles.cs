namespace Hollowgate.Desktop.Gpu;

/// <summary>
/// Picks the triangles of a mesh that can face the eye in a pose. A software renderer skins every vertex it is sent and
/// sets up every triangle before it finds that one faces away, which is about half of them; this finds them for a few
/// multiplications each, because every triangle moves with a single bone.
/// </summary>
internal sealed class FacingTriangles
{
    // Triangles seen this nearly edge-on are sent anyway, so that rounding never opens a gap in an outline.
    private const float EdgeOnSlack = 0.02f;

    private const byte NoSingleBone = byte.MaxValue;

    private readonly ushort[] indices;
    private readonly Vector4[] planes;
    private readonly byte[] bones;
    private readonly int boneCount;

    public FacingTriangles(Mesh mesh)
    {
        indices = mesh.Indices;
        planes = new Vector4[indices.Length / 3];
        bones = new byte[planes.Length];
        for (int triangle = 0; triangle < planes.Length; triangle++)
        {
            var (a, b, c) = (indices[3 * triangle], indices[3 * triangle + 1], indices[3 * triangle + 2]);
            Vector3 first = mesh.Positions[a];
            Vector3 normal = Vector3.Cross(mesh.Positions[b] - first, mesh.Positions[c] - first);
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
            planes[triangle] = new Vector4(normal, Vector3.Dot(normal, first));

            byte bone = mesh.Bones?[a] ?? 0;
            bones[triangle] = mesh.Bones is { } each && (each[b] != bone || each[c] != bone) ? NoSingleBone : bone;
            boneCount = Math.Max(boneCount, bones[triangle] == NoSingleBone ? 0 : bone + 1);
        }
    }

    public int IndexCount => indices.Length;

    /// <summary>
    /// Writes the corners of every triangle that may face <paramref name="viewpoint"/> and returns how many it wrote. The
    /// viewpoint is the eye with a w of 1, or for a camera without perspective the direction back towards it with a w of 0.
    /// </summary>
    /// <param name="toWorld">Each bone's placement from the mesh to the world, or just one for a mesh without bones.</param>
    public int Pick(Vector4 viewpoint, ReadOnlySpan<Matrix4x4> toWorld, Span<ushort> into)
    {
        if (toWorld.Length < boneCount)
        {
            indices.CopyTo(into);
            return indices.Length;
        }

        // The test is done in each bone's own space, where the triangles lie as the mesh gives them; a mirror image turns
        // both its triangles and the renderer's idea of their front, so the test stands.
        Span<Vector4> eyes = stackalloc Vector4[boneCount];
        Span<float> slack = stackalloc float[boneCount];
        for (int bone = 0; bone < boneCount; bone++)
        {
            // A bone squashed flat shows nothing, but whatever it is sent.
            if (!Matrix4x4.Invert(toWorld[bone], out Matrix4x4 toBone))
            {
                (eyes[bone], slack[bone]) = (Vector4.Zero, -1);
                continue;
            }

            Vector4 eye = Vector4.Transform(viewpoint, toBone);
            eyes[bone] = eye with { W = -eye.W };
            slack[bone] = -EdgeOnSlack * new Vector3(eye.X, eye.Y, eye.Z).Length();
        }

        int written = 0;
        for (int triangle = 0; triangle < planes.Length; triangle++)
        {
            byte bone = bones[triangle];
            if (bone == NoSingleBone || Vector4.Dot(planes[triangle], eyes[bone]) > slack[bone])
            {
                indices.AsSpan(3 * triangle, 3).CopyTo(into[written..]);
                written += 3;
            }
        }

        return written;
    }
}
