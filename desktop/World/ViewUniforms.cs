namespace Hollowgate.Desktop.World;

/// <summary>What the mesh shader knows of a camera and an atmosphere, in the order of its <c>view</c> array.</summary>
/// <param name="FogPlane">Its dot product with a point is the share of fog there.</param>
internal readonly record struct ViewUniforms(
    Matrix4x4 ToClip,
    Vector4 Eye,
    Vector4 FogPlane,
    Vector4 ToLight,
    Color Light,
    Color Sky,
    Color Ground,
    Color Rim,
    Color Fog);
