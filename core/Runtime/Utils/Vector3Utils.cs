/*
 * Keeps preset vectors beside two helpers that take their arguments by reference, so a field here
 * can go straight into FastDistance or serve as an end point of FastLerp. FastLerp writes to its
 * last argument, which must therefore be the caller's own variable and not one of these fields.
 * Similar names can differ in which axes they set, so read the values before picking one.
 */
namespace Lumora.Core.Runtime.Utils;

/// <summary>
/// Often-used scales, offsets and angles, and vector arithmetic that copies no vectors. The fields are writable only
/// so that they can be passed to it by reference: everyone shares them, so never change one.
/// </summary>
public static class Vector3Utils
{
    public static Vector3 Zero = new(0, 0, 0);
    public static Vector3 One = new(1, 1, 1);
    /// <summary>
    /// Negates x only, which as a scale mirrors left to right; One2 negates y, and One3 both.
    /// </summary>
    public static Vector3 One1 = new(-1, 1, 1);
    /// <summary>
    /// Enlarges x and y by a tenth but leaves z at 1, whereas Two and Three scale z as well.
    /// </summary>
    public static Vector3 OneP1 = new(1.1f, 1.1f, 1);
    public static Vector3 One2 = new(1, -1, 1);
    public static Vector3 One3 = new(-1, -1, 1);
    public static Vector3 OneX = new(1, 0, 0);
    public static Vector3 OneY = new(0, 1, 0);
    public static Vector3 OneP5Y = new(0, 1.5f, 0);
    public static Vector3 ZeroYP5 = new(0, 0.5f, 0);
    public static Vector3 OneYP8 = new(1, 1.8f, 1);
    public static Vector3 ZeroYP2 = new(0, 0.2f, 0);
    public static Vector3 ZeroYP3 = new(0, 0.3f, 0);
    public static Vector3 ZeroYP4 = new(0, 0.4f, 0);
    public static Vector3 OneP2 = new(1.2f, 1.2f, 1);
    public static Vector3 OneP25 = new(1.25f, 1.25f, 1);
    public static Vector3 OneP3 = new(1.3f, 1.3f, 1);
    public static Vector3 OneP5 = new(1.5f, 1.5f, 1);
    public static Vector3 OneP6 = new(1.6f, 1.6f, 1);
    public static Vector3 OneP8 = new(1.8f, 1.8f, 1);
    public static Vector3 ZeroP1 = new(0.1f, 0.1f, 1);
    public static Vector3 ZeroP2 = new(0.2f, 0.2f, 1);
    public static Vector3 ZeroP3 = new(0.3f, 0.3f, 1);
    public static Vector3 ZeroP35 = new(0.35f, 0.35f, 1);
    public static Vector3 ZeroP4 = new(0.4f, 0.4f, 1);
    public static Vector3 ZeroP5 = new(0.5f, 0.5f, 1);
    public static Vector3 ZeroP6 = new(0.6f, 0.6f, 1);
    public static Vector3 ZeroP7 = new(0.7f, 0.7f, 1);
    public static Vector3 ZeroP8 = new(0.8f, 0.8f, 1);
    public static Vector3 ZeroP9 = new(0.9f, 0.9f, 1);
    /// <summary>
    /// Sets 30 on z alone, unlike ZeroP3, which is 0.3 on x and y.
    /// </summary>
    public static Vector3 ZeroP30 = new(0, 0, 30);
    public static Vector3 P360 = new(0, 0, 360);
    public static Vector3 Two = new(2, 2, 2);
    public static Vector3 TwoP2 = new(2.2f, 2.2f, 1);
    public static Vector3 TwoP5 = new(2.5f, 2.5f, 1);
    public static Vector3 Three = new(3, 3, 3);
    public static Vector3 Other = new(-0.15f, 0, 0);
    public static Vector3 Other2 = new(-0.25f, 0, 0);

    /// <summary>
    /// Length of the difference, changing neither argument: (0, 0, 0) to (3, 4, 0) gives 5.
    /// </summary>
    public static float FastDistance(ref Vector3 start, ref Vector3 end) => (end - start).Length();

    /// <summary>Not clamped: a <paramref name="percent"/> above 1 goes past the end.</summary>
    public static void FastLerp(ref Vector3 start, ref Vector3 end, float percent, ref Vector3 result) =>
        result = start + (end - start) * percent;
}
