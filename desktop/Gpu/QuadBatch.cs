using System.Runtime.InteropServices;
using Raylib_cs;

namespace Hollowgate.Desktop.Gpu;

/// <summary>
/// Collects quads and draws them in order with as few calls as their brushes allow. It touches the graphics state only
/// while it flushes, so a picture may be rendered by another batch in the middle of filling this one, and what it holds
/// may wait for a later flush.
/// </summary>
internal sealed unsafe class QuadBatch : IDisposable
{
    /// <summary>The most quads sent at once. A batch may hold more, and sends them in turn.</summary>
    private const int Capacity = 2048;

    private const int IndicesPerQuad = 6;

    private readonly QuadShaders shaders;
    private QuadVertex[] vertices = new QuadVertex[Capacity * 4];
    private readonly List<(Brush Brush, int FirstQuad)> runs = [];
    private readonly List<(int Run, int FirstQuad, int EndQuad)> pieces = [];
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private int count;
    private Surface surface;
    private Matrix4x4 toClip;
    private bool testsDepth;

    public QuadBatch(QuadShaders shaders)
    {
        this.shaders = shaders;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, vertices.Length * sizeof(QuadVertex), true);
        Gl.Attribute(0, 3, Rlgl.FLOAT, false, sizeof(QuadVertex), 0);
        Gl.Attribute(1, 3, Rlgl.FLOAT, false, sizeof(QuadVertex), sizeof(Vector3));
        Gl.Attribute(2, 4, Rlgl.FLOAT, false, sizeof(QuadVertex), 2 * sizeof(Vector3));

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[Capacity * IndicesPerQuad];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / IndicesPerQuad * 4 + corners[i % IndicesPerQuad]);
        fixed (ushort* first = indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    /// <summary>If set, learns where each quad is drawn.</summary>
    public DrawnArea? Coverage { get; set; }

    /// <summary>Starts a batch whose positions are pixels of the surface.</summary>
    public void Begin(Surface surface) => Begin(surface, surface.PixelsToClip, testsDepth: false);

    public void Begin(Surface surface, in Matrix4x4 toClip, bool testsDepth)
    {
        this.surface = surface;
        this.toClip = toClip;
        this.testsDepth = testsDepth;
    }

    /// <summary>Adds a quad and gives its four corners to be filled in, in order round its edge.</summary>
    public Span<QuadVertex> Add(in Brush brush)
    {
        if (count * 4 == vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);
        if (runs.Count == 0 || runs[^1].Brush != brush)
            runs.Add((brush, count));
        return vertices.AsSpan(count++ * 4, 4);
    }

    /// <summary>Adds a rectangle of a plane, counter-clockwise from its bottom-left corner.</summary>
    public Span<QuadVertex> Add(in Brush brush, in Matrix4x4 plane, Patch area, Patch uv, Vector4 color, float z = 0f)
    {
        Span<QuadVertex> corners = Add(brush);
        for (int i = 0; i < corners.Length; i++)
        {
            Vector3 position = Vector3.Transform(new Vector3(area.Corner(i), 0), plane);
            corners[i] = new QuadVertex(position, new Vector3(uv.Corner(i), z), color);
        }

        return corners;
    }

    /// <summary>Adds a whole texture, stretched over an area given in the batch's own coordinates.</summary>
    public void Add(in Brush brush, Patch area, Vector4 color) => Add(brush, Matrix4x4.Identity, area, Patch.Unit, color);

    /// <summary>Draws what has been added, and leaves the surface bound.</summary>
    public void Flush()
    {
        surface.Bind();
        if (count == 0)
            return;

        if (Coverage is { } area)
            Cover(area);

        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(vertexArray);
        Cut(CollectionsMarshal.AsSpan(runs), count, Capacity, pieces);
        int sent = -1;
        foreach ((int run, int first, int end) in pieces)
        {
            int start = first / Capacity * Capacity;
            if (start != sent)
            {
                int quads = Math.Min(count, start + Capacity) - start;
                fixed (QuadVertex* corners = &vertices[start * 4])
                    Rlgl.UpdateVertexBuffer(vertexBuffer, corners, quads * 4 * sizeof(QuadVertex), 0);
                sent = start;
            }

            Draw(runs[run].Brush, first - start, end - start);
        }

        Rlgl.DisableScissorTest();
        Rlgl.DisableVertexArray();
        runs.Clear();
        count = 0;
    }

    /// <summary>
    /// Cuts runs of quads, each given by its first, where they cross a multiple of the quads that can be sent at once. A run
    /// that crosses one is drawn in two pieces.
    /// </summary>
    internal static void Cut(ReadOnlySpan<(Brush Brush, int FirstQuad)> runs, int count, int capacity, List<(int, int, int)> into)
    {
        into.Clear();
        for (int run = 0; run < runs.Length; run++)
        {
            int end = run + 1 < runs.Length ? runs[run + 1].FirstQuad : count;
            for (int first = runs[run].FirstQuad; first < end; first = (first / capacity + 1) * capacity)
                into.Add((run, first, Math.Min(end, (first / capacity + 1) * capacity)));
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private void Cover(DrawnArea area)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        for (int quad = 0; quad < count; quad++)
        {
            for (int i = 0; i < corners.Length; i++)
                corners[i] = vertices[quad * 4 + i].Position;
            area.Cover(toClip, corners);
        }
    }

    private void Draw(in Brush brush, int firstQuad, int endQuad)
    {
        Gl.SetBlending(!brush.IsSolid);
        if (brush.Depth != 0 && !testsDepth)
            Gl.ReplaceDepth();
        else
            Gl.SetDepth(testsDepth, writes: brush.IsSolid);
        if (brush.Clip is { } clip)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(surface.Area.X + clip.X, surface.Area.Y + clip.Y, clip.Width, clip.Height);
        }
        else
        {
            Rlgl.DisableScissorTest();
        }

        shaders.Use(brush, toClip);
        Rlgl.DrawVertexArrayElements(firstQuad * IndicesPerQuad, (endQuad - firstQuad) * IndicesPerQuad, null);
    }
}
