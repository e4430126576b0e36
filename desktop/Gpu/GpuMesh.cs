using Raylib_cs;

namespace Hollowgate.Desktop.Gpu;

/// <summary>A mesh uploaded to the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint vertexArray;
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;
    private readonly int indexCount;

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

        indexCount = mesh.Indices.Length;
        vertexArray = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vertexArray);
        fixed (Vertex* first = vertices)
            vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(Vertex), false);
        Gl.Attribute(0, 3, Rlgl.FLOAT, false, sizeof(Vertex), 0);
        Gl.Attribute(1, 3, Rlgl.FLOAT, false, sizeof(Vertex), sizeof(Vector3));
        Gl.Attribute(2, 4, Rlgl.UNSIGNED_BYTE, true, sizeof(Vertex), 2 * sizeof(Vector3));
        Gl.Attribute(3, 2, Rlgl.UNSIGNED_BYTE, false, sizeof(Vertex), 2 * sizeof(Vector3) + 4);
        fixed (ushort* first = mesh.Indices)
            indexBuffer = Rlgl.LoadVertexBufferElement(first, indexCount * sizeof(ushort), false);
        Rlgl.DisableVertexArray();
    }

    public void Draw()
    {
        Rlgl.EnableVertexArray(vertexArray);
        Rlgl.DrawVertexArrayElements(0, indexCount, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(vertexArray);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }

    private static byte ToByte(float share) => (byte)MathF.Round(Math.Clamp(share, 0f, 1f) * byte.MaxValue);

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, byte R, byte G, byte B, byte A, byte Glow, byte Bone);
}
