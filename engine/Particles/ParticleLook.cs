namespace Hollowgate.Engine;

/// <summary>What each particle of a system is drawn as: a square picture, or a small lit and solid mesh.</summary>
public sealed record ParticleLook
{
    public SvgPicture? Picture { get; init; }

    public Mesh? Mesh { get; init; }

    /// <summary>The picture is added to what is behind it, like light.</summary>
    public bool Additive { get; init; }

    /// <summary>The picture lies level instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }
}
