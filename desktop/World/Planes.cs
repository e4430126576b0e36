namespace Hollowgate.Desktop.World;

/// <summary>Planes for quads to lie in.</summary>
internal static class Planes
{
    /// <summary>The matrix that takes the point (x, y) to origin + x * across + y * along.</summary>
    public static Matrix4x4 Spanning(Vector3 origin, Vector3 across, Vector3 along) =>
        Matrix4x4.Create(new Vector4(across, 0), new Vector4(along, 0), Vector4.Zero, new Vector4(origin, 1));
}
