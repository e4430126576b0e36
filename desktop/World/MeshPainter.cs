/*
 * Draws meshes straight onto the bound surface. A draw takes the renderer's pose and mesh, sets
 * the blending, depth and culling state, loads the bone matrices into one of four shader variants,
 * then draws the cached GPU mesh. The pose, row and matrix arrays are scratch space that the next
 * draw overwrites. NextFrame ages the cache and restarts the count of waiting triangles.
 */
using Hollowgate.Desktop.Gpu;
using Hollowgate.Desktop.Hosting;
using Raylib_cs;

namespace Hollowgate.Desktop.World;

/// <summary>Draws meshes, uploading each when it is first seen.</summary>
internal sealed class MeshPainter : IDisposable
{
    private const int FramesKept = 1800;
    private const int RowsPerBone = 3;
    private const int TrianglesPerFlush = 14_000;

    // A software renderer pays for every triangle, and a figure shown smaller than this can spare some.
    private const float DistantBelowPixels = 110;

    private readonly FrameCache<Mesh, GpuMesh> meshes = new(FramesKept);
    /// <summary>
    /// The order is an index in two bits: 1 for skinned, 2 for blended. Draw computes it, so the
    /// two must change together.
    /// </summary>
    private readonly Variant[] variants = [new(), new("SKINNED"), new("BLENDED"), new("SKINNED", "BLENDED")];
    private readonly Matrix4x4[] pose = new Matrix4x4[IPose.MaxBones];
    /// <summary>
    /// Three rows suffice for a bone, since the fourth of an affine matrix is constant.
    /// </summary>
    private readonly Vector4[] rows = new Vector4[IPose.MaxBones * RowsPerBone];
    private readonly Matrix4x4[] toWorld = new Matrix4x4[IPose.MaxBones];
    private ushort[] picked = [];
    private int waitingTriangles;

    /// <summary>If set, learns where each mesh may have been drawn.</summary>
    public DrawnArea? Coverage { get; set; }

    /// <summary>
    /// RenderQueue sorts meshes into passes by this same test, so the pass and the blending state
    /// agree.
    /// </summary>
    public static bool IsBlended(Color tint) => tint.A < 1;

    public void Draw(in View view, MeshRenderer renderer)
    {
        // Without a pose the span is empty, which makes Draw take the unskinned path. Otherwise it
        // is a window onto the shared array, and nothing is allocated.
        Span<Matrix4x4> bones = pose.AsSpan(0, renderer.Pose?.BoneCount ?? 0);
        renderer.Pose?.WriteSkinning(bones);
        Draw(view, ChooseMesh(view, renderer), renderer.Transform.WorldMatrix, renderer.Color, bones);
    }

    /// <summary>Draws onto the surface that is bound.</summary>
    public void Draw(in View view, Mesh mesh, in Matrix4x4 world, Color tint, ReadOnlySpan<Matrix4x4> bones = default)
    {
        bool isSkinned = !bones.IsEmpty && mesh.Bones is not null;
        bool isBlended = IsBlended(tint);
        // A negative determinant means that the matrix mirrors the mesh, which reverses the
        // winding of its triangles.
        SetState(isBlended, isMirrored: world.GetDeterminant() < 0);

        int boneCount = isSkinned ? bones.Length : 1;
        for (int bone = 0; bone < boneCount; bone++)
        {
            toWorld[bone] = isSkinned ? bones[bone] * world : world;
            // These matrices keep the translation in their fourth row. Transposing moves it into
            // the w of the first three, so a move by (5, 0, 0) puts 5 in the first row's w.
            var columns = Matrix4x4.Transpose(toWorld[bone]);
            (rows[bone * RowsPerBone], rows[bone * RowsPerBone + 1], rows[bone * RowsPerBone + 2]) = (columns.X, columns.Y, columns.Z);
        }

        Variant variant = variants[(isSkinned ? 1 : 0) + (isBlended ? 2 : 0)];
        // The variant must be in use before the tint and rows are set, because OpenGL gives
        // uniforms to the current program.
        variant.Use(view.Uniforms);
        ShaderProgram.Set(variant.Tint, tint);
        ShaderProgram.Set<Vector4>(variant.Rows, rows.AsSpan(0, boneCount * RowsPerBone));

        if (!meshes.TryGet(mesh, out GpuMesh? uploaded))
            uploaded = meshes.Add(mesh, new GpuMesh(mesh));
        // A software renderer skins and sets up every triangle that it is sent, also those that face away.
        int triangles = mesh.TriangleCount;
        if (isSkinned && NativeLog.RendererIsSoftware)
        {
            // The index buffer grows to the largest mesh met so far and is then reused.
            int room = FacingTriangles.RoomFor(mesh.Indices.Length);
            if (picked.Length < room)
                picked = new ushort[room];
            triangles = uploaded.DrawFacing(view.Viewpoint, toWorld.AsSpan(0, boneCount), picked);
        }
        else
        {
            uploaded.Draw();
        }

        if (Coverage is { } area)
            uploaded.Cover(area, view.Uniforms.ToClip, world, isSkinned ? toWorld.AsSpan(0, boneCount) : default);

        // A software renderer places triangles on this thread, and fills them on the others only once it is told to.
        waitingTriangles += triangles;
        // The count runs across draws: three meshes of 5,000 triangles reach 15,000, so the third
        // one flushes and the count starts again at 0.
        if (waitingTriangles >= TrianglesPerFlush && NativeLog.RendererIsSoftware)
        {
            Gl.Flush();
            waitingTriangles = 0;
        }
    }

    private static Mesh ChooseMesh(in View view, MeshRenderer renderer)
    {
        // The plainer mesh needs both a renderer that has one and a view that allows it. It is
        // then chosen by the height of the bounds in shown pixels, so 109 takes it and 110 does
        // not.
        if (renderer.Distant is not { } distant || !view.SparesTriangles)
            return renderer.Mesh!;

        (Vector3 center, Vector3 size) = renderer.Bounds;
        return view.ShownPixels(center, size.Y) < DistantBelowPixels ? distant.Value : renderer.Mesh!;
    }

    public void NextFrame()
    {
        meshes.NextFrame();
        waitingTriangles = 0;
    }

    public void Dispose()
    {
        meshes.Dispose();
        foreach (Variant variant in variants)
            variant.Dispose();
    }

    private static void SetState(bool isBlended, bool isMirrored)
    {
        // Blended meshes are still hidden by nearer solid ones, but write no depth, so they do not
        // block what is drawn after them.
        Gl.SetBlending(isBlended);
        Gl.SetDepth(tests: true, writes: !isBlended);

        // In a left-handed world the front of a triangle winds clockwise, which OpenGL calls its back.
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(isMirrored ? Gl.CullBack : Gl.CullFront);
    }

    /// <summary>
    /// One compiled form of the mesh shader, with the locations of its uniforms.
    /// </summary>
    private sealed class Variant : IDisposable
    {
        private readonly ShaderProgram program;
        private readonly int view;
        private readonly int fogColor;
        /// <summary>
        /// Uniforms stay with their program, so each variant remembers what it last loaded and
        /// uploads again only when the view or atmosphere differs.
        /// </summary>
        private ViewUniforms loaded;

        public Variant(params string[] switches)
        {
            program = new ShaderProgram("mesh", switches);
            view = program.Locate("view");
            fogColor = program.Locate("fogColor");
            Tint = program.Locate("tint");
            Rows = program.Locate("rows");
        }

        public int Tint { get; }

        public int Rows { get; }

        public void Use(in ViewUniforms uniforms)
        {
            program.Use();
            if (uniforms == loaded)
                return;

            loaded = uniforms;
            ShaderProgram.Set(view, uniforms);
            ShaderProgram.Set(fogColor, uniforms.Fog);
        }

        public void Dispose() => program.Dispose();
    }
}
