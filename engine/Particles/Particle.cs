namespace Hollowgate.Engine;

/// <summary>One live particle, as the host draws it.</summary>
public struct Particle
{
    internal Vector3 Velocity;
    internal Vector3 TumbleAxis;
    internal float Age;
    internal float Lifetime;
    internal float FullSize;
    internal float Spin;

    /// <summary>In the world.</summary>
    public Vector3 Position { get; internal set; }

    /// <summary>The width of its picture, or the scale of its mesh.</summary>
    public float Size { get; internal set; }

    public Color Color { get; internal set; }

    /// <summary>How far its picture is turned, in degrees.</summary>
    public float Roll { get; internal set; }

    /// <summary>How its mesh is turned.</summary>
    public readonly Quaternion Rotation => Rotations.AboutAxis(TumbleAxis, Roll);
}
