namespace Hollowgate.Content.Scenery;

/// <summary>A rectangle of ground: x from left to right, z from near to far.</summary>
internal readonly record struct Area(float Left, float Near, float Right, float Far)
{
    private const float Edge = 10;

    /// <summary>All the ground that either camera view can see, with a margin.</summary>
    public static readonly Area Everywhere = new(-Edge, -12, Edge, 30);

    /// <summary>The paving that the platforms stand on.</summary>
    public static readonly Area Yard = Everywhere with { Far = -4.1f };

    public static readonly Area Road = new(-4.95f, Yard.Far, 4.95f, Everywhere.Far);

    public float Width => Right - Left;

    public float Depth => Far - Near;

    public static Area Around(float x, float z, float width, float depth) =>
        new(x - width / 2, z - depth / 2, x + width / 2, z + depth / 2);

    /// <summary>The two strips along the road between these distances from its middle.</summary>
    public static Area[] Verges(float inner, float outer = Edge) =>
        [new(-outer, Road.Near, -inner, Road.Far), new(inner, Road.Near, outer, Road.Far)];

    public Area Inset(float margin) => new(Left + margin, Near + margin, Right - margin, Far - margin);

    public Area Within(Area other) =>
        new(MathF.Max(Left, other.Left), MathF.Max(Near, other.Near), MathF.Min(Right, other.Right), MathF.Min(Far, other.Far));
}
