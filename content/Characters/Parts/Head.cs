using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>
/// A head: something between a ball and a cube, so that the face is broad. All heads have the same shape in their own space,
/// whose origin is their centre, so any hat or face fits any of them.
/// </summary>
internal sealed record Head(Pen Pen, int EyeBone, int MouthBone)
{
    public const float AboveNeck = 0.38f;
    public const float EyeLevel = -0.02f;
    public const float MouthLevel = -0.22f;

    private const float Squareness = 2.6f;

    // Eight keep a head symmetrical from every side and square across its face.
    private const int FewestSides = 8;
    private static readonly Vector3 Radii = new(0.47f, 0.42f, 0.42f);

    /// <summary>
    /// The outline of the head from above, for whatever wraps round it: <paramref name="sides"/> corners, fewer in a plainer
    /// model but never fewer than eight. Outlines that lie on each other should ask for the same number.
    /// </summary>
    public static (float X, float Y)[] Section(Pen pen, int sides) =>
    [
        .. Outlines.Circle(1, pen.Corners(sides, fewest: FewestSides)).Select(Squared)
            .Select(point => (point.X * Radii.X, point.Y * Radii.Z)),
    ];

    public Head Skull(Color skin, int sides = 12)
    {
        Pen.Fade(skin.Darker(0.1f), skin.Lighter(0.08f)).Sweep(Section(Pen, sides), Profile(-90, -50, -18, 18, 50, 90));
        return this;
    }

    /// <summary>Only the front of the skull, for a head inside a hood.</summary>
    public Head Mask(Color skin)
    {
        Pen.Paint(skin).Turn(90, 0, 0).Sweep(Section(Pen, 10), Profile(25, 48, 68, 90));
        return this;
    }

    public Head Ears(Color skin)
    {
        Pen.Mirrored().Paint(skin.Darker(0.06f)).At(0.43f, -0.05f, 0.04f).Turn(0, 15, -90).Scale(1, 1, 0.6f)
            .Tube(5, (0.1f, 0), (0.11f, 0.09f), (0, 0.14f));
        return this;
    }

    /// <summary>The hair that shows under a hat, at the back and the sides.</summary>
    public Head Hair(Color hair)
    {
        Pen.Fade(hair.Darker(), hair).Turn(-14, 0, 0).At(0, 0, -0.12f).Scale(1, 1, 0.88f)
            .Sweep(Section(Pen, 12), (0.7f, -0.26f), (1.11f, -0.05f), (1.04f, 0.17f));
        return this;
    }

    /// <summary>A pen that lies on the face at a point as seen from the front, with +z pointing out of the skin.</summary>
    public Pen On(float x, float y)
    {
        var across = new Vector2(x / Radii.X, y / Radii.Y);
        float depth =
            MathF.Pow(1 - Power(MathF.Abs(across.X), Squareness) - Power(MathF.Abs(across.Y), Squareness), 1 / Squareness);
        Vector3 normal = Vector3.Normalize(
            new Vector3(Power(across.X, Squareness - 1), Power(across.Y, Squareness - 1), Power(depth, Squareness - 1)) / Radii);
        return Pen.At(x, y, depth * Radii.Z)
            .Turn(-float.RadiansToDegrees(MathF.Asin(normal.Y)), float.RadiansToDegrees(MathF.Atan2(normal.X, normal.Z)), 0);
    }

    /// <summary>Like <see cref="On"/>, but draws on both halves of the face.</summary>
    public Pen OnBoth(float x, float y) => (this with { Pen = Pen.Mirrored() }).On(x, y);

    private static (float Radius, float Y)[] Profile(params float[] latitudes) =>
    [
        .. latitudes
            .Select(degrees => Squared((float.CosPi(degrees / 180), float.SinPi(degrees / 180))))
            .Select(point => (point.X, point.Y * Radii.Y)),
    ];

    private static (float X, float Y) Squared((float X, float Y) point)
    {
        float length =
            MathF.Pow(MathF.Pow(MathF.Abs(point.X), Squareness) + MathF.Pow(MathF.Abs(point.Y), Squareness), 1 / Squareness);
        return (point.X / length, point.Y / length);
    }

    private static float Power(float value, float exponent) => MathF.CopySign(MathF.Pow(MathF.Abs(value), exponent), value);
}
