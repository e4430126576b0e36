namespace Hollowgate.Engine;

/// <summary>The bones that a mesh's vertices follow, parents before their children.</summary>
public sealed class Skeleton
{
    private readonly Bone[] bones;

    public Skeleton(params Bone[] bones)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            if (bones[i].Parent >= i)
                throw new ArgumentException($"Bone {i} comes before its parent.", nameof(bones));
        }

        this.bones = bones;
    }

    public int Count => bones.Length;

    /// <summary>Turns a pose into one matrix a bone, from the resting model to the posed one.</summary>
    public void Skin(ReadOnlySpan<BonePose> pose, Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < bones.Length; i++)
        {
            var (parent, pivot) = bones[i];
            var own = pose[i].About(pivot);
            matrices[i] = parent == Bone.NoParent ? own : own * matrices[parent];
        }
    }
}
