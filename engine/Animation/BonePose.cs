namespace Hollowgate.Engine;

/// <summary>How far one bone is from its rest: scaled and turned about its pivot, then moved, all within its parent.</summary>
public record struct BonePose(Quaternion Rotation, Vector3 Offset, Vector3 Scale)
{
    public static BonePose Rest => new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static BonePose Blend(in BonePose from, in BonePose to, float weight) => new(
        Quaternion.Lerp(from.Rotation, to.Rotation, weight),
        Vector3.Lerp(from.Offset, to.Offset, weight),
        Vector3.Lerp(from.Scale, to.Scale, weight));

    /// <summary>The matrix that carries a resting point along with a bone whose joint is at <paramref name="pivot"/>.</summary>
    public readonly Matrix4x4 About(Vector3 pivot)
    {
        var matrix = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
        matrix.Translation = pivot + Offset - Vector3.TransformNormal(pivot, matrix);
        return matrix;
    }
}
