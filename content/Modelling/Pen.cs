namespace Hollowgate.Content.Modelling;

/// <summary>
/// A place in a model together with a colour, a bone and a finish. A pen never changes: placing or painting it gives a new
/// pen, so parts nest by keeping the pen of their parent. Drawing a shape gives the same pen back.
/// </summary>
public readonly partial record struct Pen
{
    private readonly MeshBuilder mesh;

    internal Pen(MeshBuilder mesh)
    {
        this.mesh = mesh;
        Placement = Matrix4x4.Identity;
        Color = Palette.White;
    }

    /// <summary>Where the pen's origin lies in the model.</summary>
    public Vector3 Origin => Placement.Translation;

    internal Matrix4x4 Placement { get; private init; }

    internal Color Color { get; private init; }

    internal Color? TopColor { get; private init; }

    internal float GlowAmount { get; private init; }

    internal byte? BoneIndex { get; private init; }

    internal bool IsSmooth { get; private init; }

    internal bool IsShadowless { get; private init; }

    private byte? TwinBoneIndex { get; init; }

    private Matrix4x4? Reflection { get; init; }

    public Pen At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Pen At(Vector3 offset) => Placed(Matrix4x4.CreateTranslation(offset));

    public Pen Up(float height) => At(0, height, 0);

    /// <summary>Turns by Euler angles in degrees: +x tips the top towards +z, +y turns +z towards +x.</summary>
    public Pen Turn(float x, float y, float z) => Placed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(x, y, z)));

    public Pen Yaw(float degrees) => Turn(0, degrees, 0);

    public Pen Scale(float factor) => Scale(factor, factor, factor);

    public Pen Scale(float x, float y, float z) => Placed(Matrix4x4.CreateScale(x, y, z));

    public Pen Paint(Color color) => this with { Color = color, TopColor = null };

    public Pen Paint(uint rgb) => Paint(Color.Hex(rgb));

    /// <summary>Paints each shape from one colour at its own bottom to another at its own top.</summary>
    public Pen Fade(Color bottom, Color top) => this with { Color = bottom, TopColor = top };

    public Pen Fade(uint bottom, uint top) => Fade(Color.Hex(bottom), Color.Hex(top));

    /// <summary>Makes shapes self-lit, from 0 (lit by the scene) to 1 (always their full colour).</summary>
    public Pen Glow(float amount = 1) => this with { GlowAmount = amount };

    /// <summary>Binds shapes to a bone, and their mirror images to <paramref name="twin"/> if one is given.</summary>
    public Pen Bone(int bone, int? twin = null) => this with { BoneIndex = (byte)bone, TwinBoneIndex = (byte?)twin };

    /// <summary>Rounds the shading over shallow edges. Right angles stay sharp.</summary>
    public Pen Smooth(bool smooth = true) => this with { IsSmooth = smooth };

    /// <summary>Keeps shapes out of the baked ground shadows.</summary>
    public Pen Shadowless() => this with { IsShadowless = true };

    /// <summary>Draws every later shape twice: as placed, and reflected in this pen's present x = 0 plane.</summary>
    public Pen Mirrored()
    {
        Matrix4x4.Invert(Placement, out var toLocal);
        return this with { Reflection = toLocal * Matrix4x4.CreateScale(-1, 1, 1) * Placement };
    }

    private Pen Placed(Matrix4x4 local) => this with { Placement = local * Placement };

    private Pen Draw(Surface surface)
    {
        mesh.Add(surface, this);
        if (Reflection is { } reflection)
            mesh.Add(surface, this with { Placement = Placement * reflection, BoneIndex = TwinBoneIndex ?? BoneIndex });
        return this;
    }
}
