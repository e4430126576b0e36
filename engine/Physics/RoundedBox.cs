using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Hollowgate.Engine;

/// <summary>A box about the origin, grown by a radius: with no size a sphere, with only a height a capsule.</summary>
internal readonly record struct RoundedBox(Vector3 HalfSize, float Radius) : ISupportMappable
{
    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 towards = direction;
        float length = towards.Length();
        result = Vector3.CopySign(HalfSize, towards) + (length > 0 ? towards * (Radius / length) : Vector3.Zero);
    }

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
