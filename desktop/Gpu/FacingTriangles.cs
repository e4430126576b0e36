using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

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

    // Triangles are tested four at a time; the arrays run on past the last one so that no group is short.
    private const int Lanes = 4;

    private readonly ushort[] indices;

    // Each triangle's plane, a component to an array, so that four are tested at once.
    private readonly float[] normalX;
    private readonly float[] normalY;
    private readonly float[] normalZ;
    private readonly float[] offset;
    private readonly ulong[] corners;

    // The runs of triangles that move with one bone, which is one past the last bone for triangles whose corners move
    // with different bones.
    private readonly Run[] runs;
    private readonly int boneCount;

    public FacingTriangles(Mesh mesh)
    {
        indices = mesh.Indices;
        int triangleCount = indices.Length / 3;
        int padded = triangleCount + Lanes;
        (normalX, normalY, normalZ, offset) = (new float[padded], new float[padded], new float[padded], new float[padded]);
        corners = new ulong[padded];
        boneCount = mesh.Bones is { Length: > 0 } all ? all.Max() + 1 : 1;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(boneCount, byte.MaxValue);

        var found = new List<Run>();
        for (int triangle = 0; triangle < triangleCount; triangle++)
        {
            var (a, b, c) = (indices[3 * triangle], indices[3 * triangle + 1], indices[3 * triangle + 2]);
            Vector3 first = mesh.Positions[a];
            Vector3 normal = Vector3.Cross(mesh.Positions[b] - first, mesh.Positions[c] - first);
            normal = normal == Vector3.Zero ? normal : Vector3.Normalize(normal);
            (normalX[triangle], normalY[triangle], normalZ[triangle]) = (normal.X, normal.Y, normal.Z);
            offset[triangle] = Vector3.Dot(normal, first);
            corners[triangle] = a | (ulong)b << 16 | (ulong)c << 32;

            byte bone = mesh.Bones?[a] ?? 0;
            bool isRigid = mesh.Bones is not { } each || (each[b] == bone && each[c] == bone);
            bone = isRigid ? bone : (byte)boneCount;
            if (found.Count > 0 && found[^1].Bone == bone)
                found[^1] = found[^1] with { End = triangle + 1 };
            else
                found.Add(new Run(triangle, triangle + 1, bone));
        }

        runs = [.. found];
    }

    /// <summary>The room that <see cref="Pick"/> needs to write into: a few indices more than the mesh has.</summary>
    public int Room => RoomFor(indices.Length);

    /// <summary>The <see cref="Room"/> of a mesh with this many indices, before it has a picker.</summary>
    public static int RoomFor(int indexCount) => indexCount + Lanes;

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
            if (InBone(viewpoint, toWorld[bone]) is not { } eye)
            {
                (eyes[bone], slack[bone]) = (Vector4.Zero, -1);
                continue;
            }

            eyes[bone] = eye with { W = -eye.W };
            slack[bone] = -EdgeOnSlack * new Vector3(eye.X, eye.Y, eye.Z).Length();
        }

        // Every triangle is written, and kept by moving on past it; half face away, and a branch would guess wrong.
        fixed (ushort* start = into)
        fixed (ulong* corner = corners)
        fixed (float* x = normalX, y = normalY, z = normalZ, w = offset)
        {
            ushort* end = start;
            foreach (Run run in runs)
            {
                Vector4 eye = eyes[run.Bone];
                (Vector128<float> eyeX, Vector128<float> eyeY) = (Vector128.Create(eye.X), Vector128.Create(eye.Y));
                (Vector128<float> eyeZ, Vector128<float> eyeW) = (Vector128.Create(eye.Z), Vector128.Create(eye.W));
                Vector128<float> least = Vector128.Create(slack[run.Bone]);
                for (int first = run.Start; first < run.End; first += Lanes)
                {
                    Vector128<float> facing = Vector128.Load(x + first) * eyeX + Vector128.Load(y + first) * eyeY
                        + Vector128.Load(z + first) * eyeZ + Vector128.Load(w + first) * eyeW;
                    uint kept = Vector128.GreaterThan(facing, least).ExtractMostSignificantBits()
                        & ((1u << Math.Min(Lanes, run.End - first)) - 1);
                    Unsafe.WriteUnaligned(end, corner[first]);
                    end += (int)(kept & 1) * 3;
                    Unsafe.WriteUnaligned(end, corner[first + 1]);
                    end += (int)(kept >> 1 & 1) * 3;
                    Unsafe.WriteUnaligned(end, corner[first + 2]);
                    end += (int)(kept >> 2 & 1) * 3;
                    Unsafe.WriteUnaligned(end, corner[first + 3]);
                    end += (int)(kept >> 3) * 3;
                }
            }

            return (int)(end - start);
        }
    }

    /// <summary>
    /// The viewpoint in the space of a placement, or none if the placement squashes space flat. A placement in the world
    /// has no perspective, so only its turn and stretch need undoing, which is cheaper than inverting the whole matrix.
    /// </summary>
    private static Vector4? InBone(Vector4 viewpoint, in Matrix4x4 toWorld)
    {
        if (toWorld.M14 != 0 || toWorld.M24 != 0 || toWorld.M34 != 0 || toWorld.M44 != 1)
            return Matrix4x4.Invert(toWorld, out Matrix4x4 inverse) ? Vector4.Transform(viewpoint, inverse) : null;

        // Solves place = x * row1 + y * row2 + z * row3 for (x, y, z).
        var (row1, row2, row3) = (new Vector3(toWorld.M11, toWorld.M12, toWorld.M13),
            new Vector3(toWorld.M21, toWorld.M22, toWorld.M23), new Vector3(toWorld.M31, toWorld.M32, toWorld.M33));
        Vector3 across = Vector3.Cross(row2, row3);
        float volume = Vector3.Dot(row1, across);
        if (!(MathF.Abs(volume) >= float.Epsilon))
            return null;

        var place = new Vector3(viewpoint.X, viewpoint.Y, viewpoint.Z) - viewpoint.W * toWorld.Translation;
        var solved = new Vector3(Vector3.Dot(place, across), Vector3.Dot(place, Vector3.Cross(row3, row1)),
            Vector3.Dot(place, Vector3.Cross(row1, row2))) / volume;
        return new Vector4(solved, viewpoint.W);
    }

    private readonly record struct Run(int Start, int End, byte Bone);
}
