/*
 * Interleaves a mesh's vertices into one buffer at construction, then draws it either whole or
 * with only the triangles that may face the eye. The second way has FacingTriangles pick indices
 * on the processor and sends them through a buffer of their own, while the vertices stay as first
 * uploaded. Boxes measured from the same positions let Cover report to a DrawnArea without reading
 * anything back. Shader, blending and depth state are the caller's to set before a draw.
 */
using Raylib_cs;

namespace Hollowgate.Desktop.Gpu;

/// <summary>A mesh uploaded to the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;
    /// <summary>
    /// Kept because the picker is built from it only at the first DrawFacing.
    /// </summary>
    private readonly Mesh mesh;
    private FacingTriangles? facing;
    /// <summary>
    /// Stays 0 until DrawFacing first has something to draw.
    /// </summary>
    private uint facingBuffer;
    private readonly Box whole;
    /// <summary>
    /// Indexed by bone, and empty for a mesh without bones. A bone that moves no vertex keeps
    /// Box.Nothing.
    /// </summary>
    private readonly Box[] boneBoxes;

    public GpuMesh(Mesh mesh)
    {
        var vertices = new Vertex[mesh.Positions.Length];
        for (int i = 0; i < vertices.Length; i++)
        {
            Color color = mesh.Colors[i];
            vertices[i] = new Vertex(
                mesh.Positions[i], mesh.Normals[i],
                ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A),
                ToByte(mesh.Glow?[i] ?? 0f), mesh.Bones?[i] ?? 0);
        }

        whole = Box.Round(mesh.Positions);
        boneBoxes = mesh.Bones is { } bones ? Box.RoundEachBone(mesh.Positions, bones) : [];

        indexCount = mesh.Indices.Length;
        this.mesh = mesh;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), false);
        // Offsets are 0, 12, 24 and 28 bytes. Colour is normalized, so its 255 reaches the shader
        // as 1; glow and bone are not, so they arrive as 0 to 255.
        Gl.Attribute(0, 3, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Rlgl.FLOAT, false, sizeof(Vertex), sizeof(Vector3));
        Gl.Attribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 2 * sizeof(Vector3));
        Gl.Attribute(3, 2, Rlgl.UNSIGNED_BYTE, false, sizeof(Vertex), 2 * sizeof(Vector3) + 4);
        // Loaded while the vertex array is bound, because the array remembers its index buffer.
        fixed (ushort* first = mesh.Indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indexCount * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(vertexArray);
        // DrawFacing leaves its own index buffer attached to this vertex array, so the full one
        // has to be bound again.
        Rlgl.EnableVertexBufferElement(indexBuffer);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    /// <summary>
    /// Draws only the triangles that may face the viewpoint, and returns how many. This pays where the renderer skins
    /// and sets up triangles on the drawing thread. Every copy of a mesh rewrites the same indices, which a software
    /// renderer has read by the time a draw returns; a graphics card could be kept waiting.
    /// </summary>
    /// <param name="viewpoint">As <see cref="FacingTriangles.Pick"/> takes it.</param>
    /// <param name="scratch">At least <see cref="FacingTriangles.Room"/> long.</param>
    public int DrawFacing(Vector4 viewpoint, ReadOnlySpan<Matrix4x4> toWorld, Span<ushort> scratch)
    {
        facing ??= new FacingTriangles(mesh);
        int count = facing.Pick(viewpoint, toWorld, scratch);
        if (count == 0)
            return 0;

        Rlgl.EnableVertexArray(vertexArray);
        fixed (ushort* first = scratch)
        {
            // The first upload reserves room for every index, so later picks always fit and
            // rewrite only their own part. It therefore reads indexCount entries of scratch, even
            // beyond count; the draw stops at count.
            if (facingBuffer == 0)
                facingBuffer = Rlgl.LoadVertexBufferElement(first, indexCount * sizeof(ushort), true);
            else
                Rlgl.UpdateVertexBufferElements(facingBuffer, first, count * sizeof(ushort), 0);
        }

        Rlgl.EnableVertexBufferElement(facingBuffer);
        Rlgl.DrawVertexArrayElements(0, count, null);
        return count / 3;
    }

    /// <summary>Tells an area where the mesh may have been drawn with these placements.</summary>
    /// <param name="bones">Each bone's placement from the mesh to the world, or none for a mesh drawn whole.</param>
    public void Cover(DrawnArea area, in Matrix4x4 toClip, in Matrix4x4 world, ReadOnlySpan<Matrix4x4> bones)
    {
        if (bones.IsEmpty)
        {
            whole.Cover(area, world * toClip);
            return;
        }

        // With fewer placements than bones there is no telling where the rest went, so the whole
        // surface counts as drawn.
        if (boneBoxes.Length > bones.Length)
        {
            area.CoverAll();
            return;
        }

        Box around = Box.Nothing;
        for (int bone = 0; bone < boneBoxes.Length; bone++)
        {
            // An unused bone's box must be skipped: its inverted limits would overflow to infinity
            // when placed.
            if (!boneBoxes[bone].IsEmpty)
                around = around.With(boneBoxes[bone].Placed(bones[bone]));
        }

        // The bone placements have already brought the box into the world, so only the clip
        // transform is left.
        around.Cover(area, toClip);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        if (facingBuffer != 0)
            Rlgl.UnloadVertexBuffer(facingBuffer);
    }

    /// <summary>
    /// Clamps before scaling, so the cast cannot wrap: 0.2 gives 51, and 1.5 gives 255.
    /// </summary>
    private static byte ToByte(float share) => (byte)MathF.Round(Math.Clamp(share, 0f, 1f) * byte.MaxValue);

    private readonly record struct Box(Vector3 Low, Vector3 High)
    {
        /// <summary>
        /// Low lies above High, so the first point or box joined to it replaces both limits.
        /// </summary>
        public static readonly Box Nothing = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

        public bool IsEmpty => Low.X > High.X;

        public static Box Round(ReadOnlySpan<Vector3> points)
        {
            Box box = Nothing;
            foreach (Vector3 point in points)
                box = box.With(point);
            return box;
        }

        /// <summary>
        /// Sized by the highest bone in use: bones 0, 2, 2 give three boxes, with the middle one
        /// left as Nothing.
        /// </summary>
        public static Box[] RoundEachBone(ReadOnlySpan<Vector3> points, ReadOnlySpan<byte> bones)
        {
            int count = 0;
            foreach (byte bone in bones)
                count = Math.Max(count, bone + 1);

            var boxes = new Box[count];
            Array.Fill(boxes, Nothing);
            for (int i = 0; i < points.Length; i++)
                boxes[bones[i]] = boxes[bones[i]].With(points[i]);
            return boxes;
        }

        /// <summary>
        /// Bits 0, 1 and 2 of the index choose High for X, Y and Z: 5 gives High.X, Low.Y, High.Z.
        /// </summary>
        public Vector3 Corner(int index) =>
            new((index & 1) == 0 ? Low.X : High.X, (index & 2) == 0 ? Low.Y : High.Y, (index & 4) == 0 ? Low.Z : High.Z);

        public void Cover(DrawnArea area, in Matrix4x4 toClip)
        {
            if (IsEmpty)
                return;

            Span<Vector3> corners = stackalloc Vector3[8];
            for (int i = 0; i < corners.Length; i++)
                corners[i] = Corner(i);
            area.Cover(toClip, corners);
        }

        public Box With(in Box other) => new(Vector3.Min(Low, other.Low), Vector3.Max(High, other.High));

        /// <summary>The box round this one once it is placed: its centre moved, and its half size spread over each axis.</summary>
        public Box Placed(in Matrix4x4 toWorld)
        {
            Vector3 centre = Vector3.Transform((Low + High) / 2, toWorld);
            Vector3 half = (High - Low) / 2;
            // Absolute values keep a turn from cancelling the reach. A quarter turn about Z takes
            // a half size of (1, 2, 0) to (2, 1, 0).
            Vector3 reach = Vector3.Abs(new Vector3(toWorld.M11, toWorld.M12, toWorld.M13)) * half.X
                + Vector3.Abs(new Vector3(toWorld.M21, toWorld.M22, toWorld.M23)) * half.Y
                + Vector3.Abs(new Vector3(toWorld.M31, toWorld.M32, toWorld.M33)) * half.Z;
            return new Box(centre - reach, centre + reach);
        }

        private Box With(Vector3 point) => new(Vector3.Min(Low, point), Vector3.Max(High, point));
    }

    /// <summary>
    /// Field order and sizes must match the attribute offsets set in the constructor.
    /// </summary>
    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, byte R, byte G, byte B, byte A, byte Glow, byte Bone);
}
