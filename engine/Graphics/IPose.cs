namespace Hollowgate.Engine;

/// <summary>Where the bones of a skinned mesh stand. It is asked only for meshes that are drawn.</summary>
public interface IPose
{
    const int MaxBones = 24;

    int BoneCount { get; }

    /// <summary>Writes, for each bone, the matrix that takes its vertices from the rest pose to the present one.</summary>
    void WriteSkinning(Span<Matrix4x4> bones);
}
