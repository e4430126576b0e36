namespace Hollowgate.Engine;

/// <summary>Coloured triangles, never changed once made. A triangle's front is the side that Cross(b - a, c - a) points to.</summary>
public sealed class Mesh
{
    private Bounds? bounds;

    public required Vector3[] Positions { get; init; }

    public required Vector3[] Normals { get; init; }

    public required Color[] Colors { get; init; }

    public required ushort[] Indices { get; init; }

    /// <summary>For a skinned mesh, the one bone that moves each vertex.</summary>
    public byte[]? Bones { get; init; }

    /// <summary>How far each vertex shines by itself, from 0 (lit like anything else) to 1.</summary>
    public float[]? Glow { get; init; }

    public int TriangleCount => Indices.Length / 3;

    public Bounds Bounds => bounds ??= Positions.Length == 0
        ? default(Bounds)
        : Bounds.FromCorners(Positions.Aggregate(Vector3.Min), Positions.Aggregate(Vector3.Max));
}
