/*
 * Draws facial features onto a Head as thin coloured shapes and small solids. A method takes a pen
 * at a spot on the head, ties it to the eye or mouth bone where the feature must move, and derives
 * further pens from it for the layers. The code relies on a derived pen leaving its parent
 * unchanged, since one pen starts several shapes. The feature methods return the head so that
 * calls can be chained; Stitches works on a bare pen instead and can go anywhere.
 */
using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>Eyes, brows, noses and mouths. Whites glow a little, so that a face still reads in shade and at night.</summary>
internal static class Faces
{
    /// <summary>
    /// The step between flat shapes that lie on one another. Without it they would share a plane
    /// and flicker.
    /// </summary>
    private const float Layer = 0.008f;
    /// <summary>
    /// Half the distance between the eyes: they sit at plus and minus this.
    /// </summary>
    private const float EyeSpacing = 0.185f;
    private const float Shine = 0.6f;

    private static readonly Color Throat = Color.Hex(0x4A1230);
    private static readonly Color Tongue = Color.Hex(0xF0607E);

    /// <summary>Living eyes with a lash line, an iris and a glint.</summary>
    public static Head Eyes(this Head head, uint iris = 0x3A2418, float height = 1)
    {
        foreach (int side in (int[])[-1, 1])
        {
            // The eyes are drawn one by one because a mirrored pen would put the glints on
            // opposite sides; here both are shifted by +0.025.
            Pen eye = head.On(side * EyeSpacing, Head.EyeLevel).Bone(head.EyeBone).Scale(1, 1.14f * height, 1).Glow(Shine);
            // Being larger and a little higher than the white, the ink shows 0.026 above it and
            // nothing below, which makes the lash line.
            eye.Paint(Palette.Ink).At(side * 0.006f, 0.014f, 0).Spot(0.122f, 10);
            eye.Paint(Palette.White).At(0, 0, Layer).Spot(0.11f, 10);
            Pen pupil = eye.At(-side * 0.022f, -0.004f, 2 * Layer);
            pupil.Fade(Color.Hex(iris), Palette.Ink).Spot(0.074f);
            pupil.Paint(Palette.White).Glow().At(0.025f, 0.028f, Layer).Spot(0.026f, 5);
        }

        return head;
    }

    /// <summary>A positive <paramref name="frown"/>, in degrees, lowers the inner ends.</summary>
    public static Head Brows(this Head head, Color color, float frown = 14, float level = 0.145f, float weight = 1)
    {
        // The pen is mirrored, so one frown angle lowers the inner end of both brows. The weight
        // thickens them without making them longer.
        head.OnBoth(EyeSpacing, level).Paint(color).At(0, 0, 0.04f).Turn(12, 0, frown).Scale(1, weight, 1)
            .Patch((-0.125f, -0.04f), (0.13f, -0.026f), (0.1f, 0.028f), (-0.115f, 0.042f));
        return head;
    }

    public static Head Nose(this Head head, Color skin, float size = 1)
    {
        // The base is sunk 0.02 into the face so that no gap shows at the rim. The turn of 90
        // points the tube out of the face; its pairs are radius and height, and the last radius of
        // 0 closes the tip.
        head.On(0, -0.115f).Paint(skin.Mix(Palette.Red, 0.16f)).At(0, 0, -0.02f).Scale(size).Turn(90, 0, 0).Scale(1, 1, 0.8f)
            .Tube(5, (0.068f, 0), (0.052f, 0.07f), (0, 0.095f));
        return head;
    }

    public static Head Grin(this Head head, float tilt = 0)
    {
        Pen mouth = Mouth(head).Turn(0, 0, tilt);
        mouth.Paint(Throat).Patch(
            (-0.155f, 0.04f), (-0.1f, -0.055f), (0, -0.085f), (0.1f, -0.055f), (0.155f, 0.04f), (0, 0.022f));
        mouth.Paint(Palette.White).Glow(Shine).At(0, 0, Layer)
            .Patch((-0.13f, 0.027f), (-0.1f, -0.022f), (0.1f, -0.022f), (0.13f, 0.027f), (0, 0.012f));
        // The tongue can share the teeth's layer because they do not overlap: the teeth end at
        // -0.022 and the tongue starts near -0.034.
        mouth.Paint(Tongue).At(0, -0.056f, Layer).Scale(1, 0.36f, 1).Spot(0.06f, 6);
        return head;
    }

    public static Head Smirk(this Head head)
    {
        // The corners are at heights 0 and 0.04, which makes the mouth lopsided.
        Mouth(head).Paint(Throat)
            .Patch((-0.1f, 0), (-0.02f, -0.05f), (0.08f, -0.035f), (0.145f, 0.04f), (0.06f, -0.002f), (-0.02f, -0.016f));
        return head;
    }

    public static Head GrittedTeeth(this Head head)
    {
        Pen mouth = Mouth(head).At(0, -0.02f, 0).Turn(0, 0, 6);
        (float, float)[] outline =
            [(-0.16f, -0.02f), (-0.12f, -0.055f), (0.13f, -0.06f), (0.17f, 0), (0.13f, 0.06f), (-0.13f, 0.04f)];
        mouth.Paint(Throat).Patch(outline);
        // The same outline, shrunk, leaves a dark rim of throat around the teeth. The steel bar
        // then parts the upper row from the lower.
        mouth.Paint(Palette.White).Glow(Shine).At(0, 0, Layer).Scale(0.88f, 0.7f, 1).Patch(outline);
        mouth.Paint(Palette.Steel).At(0.005f, -0.003f, 2 * Layer).Panel(0.28f, 0.01f);
        return head;
    }

    /// <summary>Undead eyes: bulging from dark sockets, unequal, and not quite looking the same way.</summary>
    public static Head Stare(
        this Head head, Color skin, float left = 0.165f, float right = 0.125f, Eyelids? lids = null, uint white = 0xFFFBD6)
    {
        foreach ((int side, float size) in (ReadOnlySpan<(int, float)>)[(-1, left), (1, right)])
        {
            // From here on lengths are in eye radii, so the same shapes serve both sizes.
            Pen eye = head.On(side * EyeSpacing, Head.EyeLevel + 0.05f).Scale(size);
            eye.Paint(skin.Darker(0.52f)).At(0, -0.08f, 0).Spot(1.22f, 10);
            // The socket is drawn before the pen moves to the eye bone, so it stays put when the
            // eyes are squeezed shut.
            eye = eye.Bone(head.EyeBone).Glow(Shine);
            eye.Paint(white).Turn(90, 0, 0).Tube(10, (1, 0), (0.72f, 0.42f), (0, 0.56f));
            // Dividing by size undoes the pen's scale, so both pupils measure 0.052 however
            // unequal the eyes. They sit at 0.58, just in front of the dome's top at 0.56. Without
            // lids one is raised and the other lowered; with lids both drop to -0.14, clear of the
            // lid's edge.
            eye.Paint(Palette.Ink).At(-side * 0.16f, lids is null ? side * 0.1f : -0.14f, 0.58f).Spot(0.052f / size);
            if (lids is { } lid)
                eye.Glow(0).Paint(lid.Color).Turn(0, 0, side * lid.Frown).Lid(lid.Droop);
        }

        return head;
    }

    /// <summary>Slanted eyes that are nothing but light.</summary>
    public static Head Glare(this Head head, Color light)
    {
        (float, float)[] outline = [(-0.11f, -0.05f), (-0.02f, -0.095f), (0.09f, -0.05f), (0.135f, 0.1f), (-0.1f, 0.01f)];
        Pen eye = head.OnBoth(EyeSpacing, Head.EyeLevel + 0.03f).Bone(head.EyeBone).Glow();
        // The larger, darker copy behind shows as a rim around the light.
        eye.Paint(light.Darker(0.6f)).Scale(1.3f).Patch(outline);
        eye.Fade(light, light.Lighter(0.7f)).At(0, 0, Layer).Patch(outline);
        return head;
    }

    /// <summary>A hanging mouth with a few crooked teeth.</summary>
    public static Head Gape(this Head head, float width = 1, float tilt = 6)
    {
        // The width stretches the tongue and teeth too, as their pens derive from this one.
        Pen mouth = Mouth(head).At(0, -0.01f, Layer).Turn(-8, 0, tilt).Scale(width, 1, 1);
        mouth.Paint(Throat).Patch(
            (-0.21f, -0.03f), (-0.16f, -0.095f), (0.15f, -0.1f), (0.21f, -0.04f), (0.15f, 0.055f), (0, 0.075f), (-0.16f, 0.05f));
        mouth.Paint(Tongue).At(-0.02f, -0.066f, Layer).Scale(1, 0.4f, 1).Spot(0.085f, 6);
        Pen teeth = mouth.Paint(Palette.Cream).Glow(Shine).At(0, 0, 2 * Layer);
        teeth.At(-0.075f, 0.025f, 0).Turn(0, 0, 8).Panel(0.07f, 0.075f);
        teeth.At(0.03f, 0.036f, 0).Turn(0, 0, -6).Panel(0.06f, 0.06f);
        // The first two teeth hang from the upper edge; this one stands on the lower.
        teeth.At(0.115f, -0.064f, 0).Turn(0, 0, 8).Panel(0.055f, 0.066f);
        return head;
    }

    /// <summary>A brute's jutting jaw with two tusks.</summary>
    public static Head Underbite(this Head head, Color skin)
    {
        Mouth(head).Paint(Throat).At(0, 0.02f, Layer).Scale(1, 0.4f, 1).Spot(0.27f);
        // The jaw starts from the head's own pen and not from Mouth, so it does not follow the
        // mouth bone as the throat does.
        Pen jaw = head.Pen.At(0, -0.36f, 0.22f);
        jaw.Paint(skin.Darker(0.08f)).Box(0.76f, 0.26f, 0.6f, 0.09f);
        Pen teeth = jaw.Mirrored().Paint(Palette.Cream).Glow(Shine).At(0, 0.1f, 0.225f);
        teeth.At(0.23f, 0, 0).Turn(6, 0, -10).Tube(4, (0.075f, 0), (0, 0.24f));
        teeth.At(0.06f, 0.05f, 0.02f).Panel(0.09f, 0.09f);
        return head;
    }

    public static Head Nostrils(this Head head, Color skin)
    {
        head.OnBoth(0.028f, -0.105f).Paint(skin.Darker(0.6f)).At(0, 0, Layer)
            .Patch((-0.016f, 0.03f), (-0.016f, -0.022f), (0.026f, -0.022f));
        return head;
    }

    /// <summary>A sewn-up cut along the pen's x axis.</summary>
    public static void Stitches(this Pen pen, Color skin)
    {
        // Panel hands back a pen with the same paint and place, from which the three cross threads
        // are set at -0.07, 0 and 0.07.
        Pen thread = pen.Paint(skin.Darker(0.62f)).At(0, 0, Layer).Panel(0.24f, 0.02f);
        for (int i = -1; i <= 1; i++)
            thread.At(0.07f * i, 0, 0).Panel(0.018f, 0.085f);
    }

    /// <summary>A dome a little larger than a bulging eye of radius 1, rolled down over its top.</summary>
    private static void Lid(this Pen eye, float droop) =>
        eye.Scale(1.1f, 1.1f, 0.78f).Turn(90 * droop - 55, 0, 0).Tube(8, (1.04f, 0), (0.76f, 0.72f), (0, 1));

    /// <summary>
    /// The half layer lifts the mouth off the skin; callers add whole layers on top. Whatever is
    /// drawn with this pen moves with the mouth bone.
    /// </summary>
    private static Pen Mouth(Head head) => head.On(0, Head.MouthLevel).Bone(head.MouthBone).At(0, 0, Layer / 2);
}
