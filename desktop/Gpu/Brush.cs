namespace Hollowgate.Desktop.Gpu;

/// <summary>What a quad is painted with. Neighbours in a batch with equal brushes share one draw call.</summary>
/// <param name="Texture">A texture's id, or 0 for a plain colour.</param>
internal readonly record struct Brush(uint Texture)
{
    public static Brush Plain => default;

    /// <summary>A soft disc, worked out per pixel, which is cheaper than reading it from a texture.</summary>
    public static Brush Round => new() { IsRound = true };

    public bool IsRound { get; private init; }

    /// <summary>Replaces what is behind it, in depth too, and saves the blending.</summary>
    public bool IsSolid { get; init; }

    /// <summary>
    /// A texture that gives each pixel of a solid quad its depth, or 0. Such a quad is a copy at the same size: each pixel
    /// takes its colour and its depth from the one texel under it, unfiltered.
    /// </summary>
    public uint Depth { get; init; }

    public float Grey { get; init; }

    public float Shine { get; init; }

    /// <summary>The colour that a texture fades into.</summary>
    public Vector3? Fog { get; init; }

    /// <summary>In pixels of the surface.</summary>
    public PixelRect? Clip { get; init; }
}
