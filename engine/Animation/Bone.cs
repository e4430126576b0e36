namespace Hollowgate.Engine;

/// <summary>A joint of a skeleton: the bone it hangs from, and the point of the resting model it turns about.</summary>
public readonly record struct Bone(int Parent, Vector3 Pivot)
{
    public const int NoParent = -1;
}
