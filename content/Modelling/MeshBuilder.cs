namespace Hollowgate.Content.Modelling;

/// <summary>Collects the shapes drawn with its <see cref="Pen"/> into one mesh.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<ushort> indices = [];
    private readonly Dictionary<Vertex, ushort> shapeVertices = [];

    /// <summary>A white pen at the model's origin.</summary>
    public Pen Pen => new(this);

    /// <summary>How much darker the model is where it meets y = 0, from 0 to 1.</summary>
    public float GroundShade { get; init; }

    /// <summary>The height at which the ground shade has faded out.</summary>
    public float GroundShadeHeight { get; init; } = 0.8f;

    /// <summary>If set, receives the shadow of every shape.</summary>
    public GroundShadows? Shadows { get; init; }

    /// <summary>
    /// For a model that never moves: the places it is seen from. Faces turned away from all of them are left out.
    /// </summary>
    public IReadOnlyList<Vector3>? Viewpoints { get; init; }

    /// <summary>
    /// How finely round shapes are divided: 1 as each shape asks, less for a model that is only ever seen small, and at
    /// most 1. Shapes keep at least the sides that hold their form.
    /// </summary>
    public float Detail
    {
        get;
        init
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThan(value, 1);
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    /// <summary>Builds a mesh from one drawing.</summary>
    public static Mesh Make(Action<Pen> draw, float groundShade = 0, float detail = 1)
    {
        var builder = new MeshBuilder { GroundShade = groundShade, Detail = detail };
        draw(builder.Pen);
        return builder.Build();
    }

    public Mesh Build() => new()
    {
        Positions = [.. vertices.Select(vertex => vertex.Position)],
        Normals = [.. vertices.Select(vertex => vertex.Normal)],
        Colors = [.. vertices.Select(vertex => vertex.Color)],
        Indices = [.. indices],
        Bones = vertices.Any(vertex => vertex.Bone is not null) ? [.. vertices.Select(vertex => vertex.Bone ?? 0)] : null,
        Glow = vertices.Any(vertex => vertex.Glow > 0) ? [.. vertices.Select(vertex => vertex.Glow)] : null,
    };

    internal void Add(Surface surface, in Pen pen)
    {
        var local = surface.Corners.ToArray();

        // A reflection turns every triangle inside out; reading the corners backwards turns them right again.
        if (pen.Placement.GetDeterminant() < 0)
            Array.Reverse(local);

        var placed = new Vector3[local.Length];
        var (bottom, top) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < local.Length; i++)
        {
            placed[i] = Vector3.Transform(local[i], pen.Placement);
            (bottom, top) = (MathF.Min(bottom, local[i].Y), MathF.Max(top, local[i].Y));
        }

        if (!pen.IsShadowless)
            Shadows?.Cast(placed);

        var normals = pen.IsSmooth ? CornerNormals.Smooth(placed) : CornerNormals.Flat(placed);
        shapeVertices.Clear();
        for (var first = 0; first < placed.Length; first += 3)
        {
            if (!CanBeSeen(placed[first], placed[first + 1], placed[first + 2]))
                continue;

            for (var i = first; i < first + 3; i++)
            {
                var color = pen.TopColor is { } topColor && top > bottom
                    ? pen.Color.Mix(topColor, (local[i].Y - bottom) / (top - bottom))
                    : pen.Color;
                color = color.Darker(ShadeAt(placed[i].Y) * (1 - pen.GlowAmount));
                AddCorner(new Vertex(placed[i], normals[i], color, pen.BoneIndex, pen.GlowAmount));
            }
        }
    }

    internal int Divisions(int asked, int fewest) =>
        Math.Max(Math.Min(asked, fewest), (int)MathF.Round(asked * Detail));

    private float ShadeAt(float height) => GroundShade * Math.Clamp(1 - height / GroundShadeHeight, 0, 1);

    private bool CanBeSeen(Vector3 a, Vector3 b, Vector3 c)
    {
        var front = Vector3.Cross(b - a, c - a);
        return Viewpoints?.Any(eye => Vector3.Dot(eye - a, front) > 0) ?? true;
    }

    private void AddCorner(Vertex vertex)
    {
        if (!shapeVertices.TryGetValue(vertex, out var index))
        {
            if (vertices.Count > ushort.MaxValue)
                throw new InvalidOperationException("The model has more vertices than one mesh can index.");

            shapeVertices[vertex] = index = (ushort)vertices.Count;
            vertices.Add(vertex);
        }

        indices.Add(index);
    }

    private readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, byte? Bone, float Glow);
}
