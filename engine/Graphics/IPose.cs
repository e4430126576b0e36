namespace Hollowgate.Engine;

/// <summary>Where the bones of a skinned mesh stand. It is asked only for meshes that are drawn.</summary>
public interface IPose
{
    const int MaxBones = 24;

    int BoneCount { get; }

    /// <summary>Writes, for each bone, the matrix that takes its vertices from where they were modelled to where they are now.</summary>
    void WriteSkinning(Span<Matrix4x4> bones);
}
