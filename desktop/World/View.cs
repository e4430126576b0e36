using Hollowgate.Desktop.Gpu;

namespace Hollowgate.Desktop.World;

/// <summary>One look at the world: from where, in what light, and onto which surface.</summary>
internal readonly struct View
{
    private const float ShortestFog = 0.01f;

    private readonly Matrix4x4 projection;

    /// <param name="atmosphere">Without one, a studio light that shines over the camera's left shoulder.</param>
    public View(Surface surface, Vector3 eye, Quaternion rotation, in Matrix4x4 projection, Atmosphere? atmosphere)
    {
        this.projection = projection;
        Surface = surface;
        Eye = eye;
        Right = Vector3.Transform(Vectors.Right, rotation);
        Up = Vector3.Transform(Vectors.Up, rotation);
        Forward = Vector3.Transform(Vectors.Forward, rotation);

        Atmosphere air = atmosphere ?? Studio;
        Vector3 light = atmosphere is null ? Vector3.Transform(air.LightDirection, rotation) : air.LightDirection;
        Uniforms = new ViewUniforms(
            Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up) * projection,
            new Vector4(eye, 1),
            new Vector4(Forward, -Vector3.Dot(Forward, eye) - air.FogStart) / Math.Max(air.FogEnd - air.FogStart, ShortestFog),
            new Vector4(-light.Normalized(), 0),
            air.LightColor, air.SkyColor, air.GroundColor, air.RimColor, air.FogColor);
    }

    public Surface Surface { get; init; }

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public ViewUniforms Uniforms { get; }

    /// <summary>How many of the surface's pixels, across, make one pixel of the picture as it is shown.</summary>
    public float Magnification { get; init; } = 1;

    /// <summary>Whether a figure shown small may be drawn with its plainer mesh.</summary>
    public bool SparesTriangles { get; init; }

    /// <summary>The eye with a w of 1, or for a camera without perspective the direction back towards it with a w of 0.</summary>
    public Vector4 Viewpoint => projection.M34 == 0 ? new Vector4(-Forward, 0) : new Vector4(Eye, 1);

    private static Atmosphere Studio { get; } = new()
    {
        LightDirection = new Vector3(0.5f, -0.5f, 0.7f),
        SkyColor = new Color(0.7f, 0.74f, 0.84f),
        GroundColor = new Color(0.5f, 0.47f, 0.52f),
        LightColor = new Color(0.54f, 0.48f, 0.37f),
    };

    /// <summary>The distance ahead of the camera.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    public float FogAt(Vector3 point) => Vector4.Dot(Uniforms.FogPlane, new Vector4(point, 1));

    /// <summary>How many pixels of the picture as it is shown an upright length at a point covers.</summary>
    public float ShownPixels(Vector3 point, float length) => length * PixelsPerUnitAt(point) / Magnification;

    /// <summary>How many pixels of the surface a unit covers at a point.</summary>
    public float PixelsPerUnitAt(Vector3 point) => Surface.Size.Y / 2 * projection.M22 / Perspective(DepthOf(point));

    public Vector2 ToPixels(Vector3 point)
    {
        Vector4 clip = Vector4.Transform(point, Uniforms.ToClip);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2 * Surface.Size;
    }

    /// <summary>False only when no part of a sphere can be in the picture.</summary>
    public bool MaySee(Vector3 center, float radius)
    {
        Vector3 offset = center - Eye;
        float farthest = Vector3.Dot(offset, Forward) + radius;
        float reach = Perspective(farthest);
        return farthest > 0
            && (MathF.Abs(Vector3.Dot(offset, Right)) - radius) * projection.M11 < reach
            && (MathF.Abs(Vector3.Dot(offset, Up)) - radius) * projection.M22 < reach;
    }

    private float Perspective(float depth) => Math.Max(depth * projection.M34 + projection.M44, 1e-3f);
}
