namespace Hollowgate.Engine.UI;

/// <summary>A band of light across a graphic. The default one is no light at all.</summary>
public readonly record struct Shine(Vector2 Gradient, float Offset, float Strength)
{
    /// <summary>How far a local point lies from the middle of the band; the light has faded out at -1 and 1.</summary>
    public float At(Vector2 localPoint) => Vector2.Dot(localPoint, Gradient) + Offset;
}
