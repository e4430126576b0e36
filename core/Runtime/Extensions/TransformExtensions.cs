/*
 * Changes a transform one or more axes at a time by reading a whole vector or rotation, altering a
 * copy and writing it back. Set methods replace a value, while Translate, RotateAround, ScaleBy
 * and Flip build on the present one, so calling them twice applies them twice. Position and
 * rotation come in a plain and a Local form, the latter relative to the parent; scale has the
 * local form only, and RotateAround works on the local rotation despite its plain name. The flips
 * run through ScaleBy, and the two full resets through the single ones.
 */
namespace Lumora.Core.Runtime.Extensions;

/// <summary>Changes some axes of a transform's position, rotation or scale and leaves the rest. Angles are in degrees.</summary>
public static class TransformExtensions
{
    /// <summary>
    /// The vector is a struct, so a changed copy has to be assigned back as a whole for the
    /// transform to move.
    /// </summary>
    public static void SetX(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static void SetY(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static void SetZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    public static void SetXY(this Transform t, float x, float y) => t.Position = t.Position with { X = x, Y = y };

    public static void SetXZ(this Transform t, float x, float z) => t.Position = t.Position with { X = x, Z = z };

    public static void SetYZ(this Transform t, float y, float z) => t.Position = t.Position with { Y = y, Z = z };

    public static void SetXYZ(this Transform t, float x, float y, float z) => t.Position = new Vector3(x, y, z);

    /// <summary>
    /// Measured from the parent: under an unrotated, unscaled parent at x 10, a local x of 2 lies
    /// at 12 in the world, while SetX with 2 puts it at 2.
    /// </summary>
    public static void SetLocalX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static void SetLocalXY(this Transform t, float x, float y) =>
        t.LocalPosition = t.LocalPosition with { X = x, Y = y };

    public static void SetLocalXZ(this Transform t, float x, float z) =>
        t.LocalPosition = t.LocalPosition with { X = x, Z = z };

    public static void SetLocalYZ(this Transform t, float y, float z) =>
        t.LocalPosition = t.LocalPosition with { Y = y, Z = z };

    public static void SetLocalXYZ(this Transform t, float x, float y, float z) => t.LocalPosition = new Vector3(x, y, z);

    /// <summary>
    /// Moves along the world's axis, whichever way the object itself is turned.
    /// </summary>
    public static void TranslateX(this Transform t, float x) => t.Position += new Vector3(x, 0, 0);

    public static void TranslateY(this Transform t, float y) => t.Position += new Vector3(0, y, 0);

    public static void TranslateZ(this Transform t, float z) => t.Position += new Vector3(0, 0, z);

    public static void TranslateXY(this Transform t, float x, float y) => t.Position += new Vector3(x, y, 0);

    public static void TranslateXZ(this Transform t, float x, float z) => t.Position += new Vector3(x, 0, z);

    public static void TranslateYZ(this Transform t, float y, float z) => t.Position += new Vector3(0, y, z);

    public static void TranslateXYZ(this Transform t, float x, float y, float z) => t.Position += new Vector3(x, y, z);

    /// <summary>
    /// The new turn is multiplied on the right, so it goes around the object's own axis as it is
    /// already turned, not around the parent's.
    /// </summary>
    public static void RotateAroundX(this Transform t, float angle) => t.LocalRotation *= Rotations.Euler(angle, 0, 0);

    public static void RotateAroundY(this Transform t, float angle) => t.LocalRotation *= Rotations.Euler(0, angle, 0);

    public static void RotateAroundZ(this Transform t, float angle) => t.LocalRotation *= Rotations.Euler(0, 0, angle);

    /// <summary>
    /// The angles are read back from the quaternion, and one rotation can be written as several
    /// sets of angles. The two that are kept may therefore differ from numbers set earlier,
    /// although they describe the same rotation.
    /// </summary>
    public static void SetRotationX(this Transform t, float angle) =>
        t.Rotation = Rotations.Euler(Rotations.ToEuler(t.Rotation) with { X = angle });

    public static void SetRotationY(this Transform t, float angle) =>
        t.Rotation = Rotations.Euler(Rotations.ToEuler(t.Rotation) with { Y = angle });

    public static void SetRotationZ(this Transform t, float angle) =>
        t.Rotation = Rotations.Euler(Rotations.ToEuler(t.Rotation) with { Z = angle });

    /// <summary>
    /// Works as SetRotationX does, through angles read back from the rotation, but relative to the
    /// parent.
    /// </summary>
    public static void SetLocalRotationX(this Transform t, float angle) =>
        t.LocalRotation = Rotations.Euler(Rotations.ToEuler(t.LocalRotation) with { X = angle });

    public static void SetLocalRotationY(this Transform t, float angle) =>
        t.LocalRotation = Rotations.Euler(Rotations.ToEuler(t.LocalRotation) with { Y = angle });

    public static void SetLocalRotationZ(this Transform t, float angle) =>
        t.LocalRotation = Rotations.Euler(Rotations.ToEuler(t.LocalRotation) with { Z = angle });

    /// <summary>
    /// Sets the object's own factor; a parent's scale still multiplies what is seen.
    /// </summary>
    public static void SetScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public static void SetScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static void SetScaleZ(this Transform t, float z) => t.LocalScale = t.LocalScale with { Z = z };

    public static void SetScaleXY(this Transform t, float x, float y) => t.LocalScale = t.LocalScale with { X = x, Y = y };

    public static void SetScaleXZ(this Transform t, float x, float z) => t.LocalScale = t.LocalScale with { X = x, Z = z };

    public static void SetScaleYZ(this Transform t, float y, float z) => t.LocalScale = t.LocalScale with { Y = y, Z = z };

    public static void SetScaleXYZ(this Transform t, float x, float y, float z) => t.LocalScale = new Vector3(x, y, z);

    /// <summary>
    /// Multiplies the present scale, with 1 for the axes left alone: a scale of 2 scaled by 3
    /// becomes 6. A factor of 0 cannot be undone by scaling again, since the product stays 0.
    /// </summary>
    public static void ScaleByX(this Transform t, float x) => t.LocalScale *= new Vector3(x, 1, 1);

    public static void ScaleByY(this Transform t, float y) => t.LocalScale *= new Vector3(1, y, 1);

    public static void ScaleByZ(this Transform t, float z) => t.LocalScale *= new Vector3(1, 1, z);

    public static void ScaleByXY(this Transform t, float x, float y) => t.LocalScale *= new Vector3(x, y, 1);

    public static void ScaleByXZ(this Transform t, float x, float z) => t.LocalScale *= new Vector3(x, 1, z);

    public static void ScaleByYZ(this Transform t, float y, float z) => t.LocalScale *= new Vector3(1, y, z);

    public static void ScaleByXYZ(this Transform t, float x, float y, float z) => t.LocalScale *= new Vector3(x, y, z);

    /// <summary>
    /// Negates the sign of the scale, so a second call restores the first state.
    /// </summary>
    public static void FlipX(this Transform t) => t.ScaleByX(-1);

    public static void FlipY(this Transform t) => t.ScaleByY(-1);

    public static void FlipZ(this Transform t) => t.ScaleByZ(-1);

    /// <summary>
    /// Negating two axes gives no mirror image: it equals a half turn around the third axis.
    /// </summary>
    public static void FlipXY(this Transform t) => t.ScaleByXY(-1, -1);

    public static void FlipXZ(this Transform t) => t.ScaleByXZ(-1, -1);

    public static void FlipYZ(this Transform t) => t.ScaleByYZ(-1, -1);

    /// <summary>
    /// Negating all three axes does mirror the object, as negating one does.
    /// </summary>
    public static void FlipXYZ(this Transform t) => t.ScaleByXYZ(-1, -1, -1);

    /// <summary>Undoes any mirroring.</summary>
    public static void FlipPostive(this Transform t) => t.LocalScale = Vector3.Abs(t.LocalScale);

    /// <summary>
    /// Goes to the world's origin wherever the parent is; ResetLocalPosition goes to the parent's
    /// origin instead.
    /// </summary>
    public static void ResetPosition(this Transform t) => t.Position = Vector3.Zero;

    public static void ResetLocalPosition(this Transform t) => t.LocalPosition = Vector3.Zero;

    public static void ResetRotation(this Transform t) => t.Rotation = Quaternion.Identity;

    public static void ResetLocalRotation(this Transform t) => t.LocalRotation = Quaternion.Identity;

    public static void ResetScale(this Transform t) => t.LocalScale = Vector3.One;

    /// <summary>
    /// Position and rotation are reset in the world but the scale against the parent, so under a
    /// parent scaled by 2 the object still appears at twice its size.
    /// </summary>
    public static void Reset(this Transform t)
    {
        t.ResetPosition();
        t.ResetRotation();
        t.ResetScale();
    }

    /// <summary>
    /// Leaves the object exactly on its parent, with the same place, rotation and scale.
    /// </summary>
    public static void ResetLocal(this Transform t)
    {
        t.ResetLocalPosition();
        t.ResetLocalRotation();
        t.ResetScale();
    }
}
