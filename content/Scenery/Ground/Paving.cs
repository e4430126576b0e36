namespace Hollowgate.Content.Scenery;

/// <summary>A pattern of stones or planks: the size of one, the colour between them and the colours they come in.</summary>
internal sealed record Paving(float Width, float Depth, uint Joint, params uint[] Shades)
{
    public float Gap { get; init; } = 0.05f;

    public float Round { get; init; } = 0.06f;

    /// <summary>How far each row is shifted against the last, as a share of a stone's width.</summary>
    public float Stagger { get; init; }

    /// <summary>How strongly the edges are lit and shaded.</summary>
    public float Relief { get; init; } = 0.14f;
}
