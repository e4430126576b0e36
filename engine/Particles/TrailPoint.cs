namespace Hollowgate.Engine;

/// <summary>A place in the world that a trail passes through, and how the ribbon looks there.</summary>
public readonly record struct TrailPoint(Vector3 Position, float Width, Color Color)
{
    internal float Age { get; init; }
}
