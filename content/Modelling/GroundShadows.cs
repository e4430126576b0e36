namespace Hollowgate.Content.Modelling;

/// <summary>The shadows that a model's shapes throw on the ground, as convex (x, z) outlines ready to be painted.</summary>
/// <param name="lightDirection">The way the light travels; it must point downwards.</param>
public sealed class GroundShadows(Vector3 lightDirection)
{
    private const float ContactHeight = 0.3f;

    private readonly Vector2 slant = new Vector2(lightDirection.X, lightDirection.Z) / -lightDirection.Y;
    private readonly List<Vector2[]> thrown = [];
    private readonly List<Vector2[]> footprints = [];

    /// <summary>Where the light is blocked.</summary>
    public IReadOnlyList<Vector2[]> Thrown => thrown;

    /// <summary>Where shapes touch the ground.</summary>
    public IReadOnlyList<Vector2[]> Footprints => footprints;

    internal void Cast(Vector3[] points)
    {
        Keep(thrown, points.Select(point => new Vector2(point.X, point.Z) + slant * MathF.Max(point.Y, 0)));
        Keep(footprints, points.Where(point => point.Y < ContactHeight).Select(point => new Vector2(point.X, point.Z)));
    }

    private static void Keep(List<Vector2[]> outlines, IEnumerable<Vector2> points)
    {
        var hull = Outlines.Hull(points);
        if (hull.Length >= 3)
            outlines.Add(hull);
    }
}
