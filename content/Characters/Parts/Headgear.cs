using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Characters;

/// <summary>The pieces that hats and hoods are put together from.</summary>
internal static class Headgear
{
    /// <summary>A pen at the hatband, pushed back so that the brows stay clear.</summary>
    public static Pen Hat(this Head head, float pushedBack = 12, float cocked = 0) => head.Pen.Turn(-pushedBack, 0, cocked)
        .Up(0.16f);

    /// <summary>The dome of a cap, a helmet or a head of hair.</summary>
    public static Pen Crown(this Pen hat, Color color, float height = 0.38f, float width = 1.06f)
    {
        hat.Fade(color.Darker(0.12f), color.Lighter(0.1f))
            .Sweep(Head.Section(hat, 12), (width, 0), (0.93f * width, 0.5f * height), (0.58f * width, 0.88f * height), (0, height));
        return hat;
    }

    /// <summary>A strap round the head.</summary>
    public static Pen Band(this Pen hat, Color color, float height = 0.1f, float width = 1.1f)
    {
        hat.Paint(color).Sweep(Head.Section(hat, 12), (width, 0), (width - 0.03f, height));
        return hat;
    }

    /// <summary>A brim all the way round, with an underside.</summary>
    public static Pen Brim(this Pen hat, Color color, float width, float droop = 0.04f)
    {
        hat.Paint(color).Sweep(Head.Section(hat, 12), (0.85f, -0.03f), (width, -droop), (0.95f, 0.07f));
        return hat;
    }

    /// <summary>The peak of a cap.</summary>
    public static Pen Peak(this Pen hat, Color color, float length = 0.3f)
    {
        hat.Paint(color).At(0, 0.03f, 0.3f).Turn(88, 0, 0)
            .Extrude(
                0.055f, (-0.4f, 0), (0.4f, 0), (0.36f, length), (0.18f, length + 0.12f),
                (-0.18f, length + 0.12f), (-0.36f, length));
        return hat;
    }

    /// <summary>Locks of hair that fall over the forehead, swept to one side.</summary>
    public static Head Fringe(this Head head, Color hair, float level = 0.3f, float sweep = 28, int locks = 4)
    {
        for (int i = 0; i < locks; i++)
        {
            float x = float.Lerp(-0.27f, 0.27f, i / (locks - 1f));
            head.On(x, level - 0.3f * x * x).Paint(hair).Turn(0, 0, 180 + sweep).Turn(-12, 0, 0).Scale(1, 1, 0.7f)
                .Tube(4, (0, -0.12f), (0.14f, -0.01f), (0, 0.2f));
        }

        return head;
    }

    /// <summary>A hood round a <see cref="Head.Mask"/>, drawn out to a point behind.</summary>
    public static Head Hood(this Head head, Color cloth, Color rim, float point = 0.56f, float rimSize = 0)
    {
        Pen hood = head.Pen.Turn(90, 0, 0).Scale(1.05f, 1, 1);
        hood.Fade(cloth.Darker(0.12f), cloth.Lighter(0.06f))
            .Tube(14, (0, -point), (0.36f, -0.42f), (0.53f, -0.14f), (0.53f, 0.16f));
        hood.Paint(rim).Glow(0.2f)
            .Tube(14, (0.53f, 0.14f), (0.51f + rimSize, 0.27f), (0.45f + rimSize / 2, 0.34f + rimSize / 2), (0.36f, 0.22f));
        return head;
    }

    /// <summary>A pair of round lenses in raised frames, on a mirrored pen.</summary>
    public static void Lenses(this Pen eye, Color frame, Color glass, float radius = 0.17f)
    {
        eye.Paint(frame).Turn(90, 0, 0).Tube(8, (radius, -0.06f), (radius, 0.09f), (0.72f * radius, 0.09f));
        Pen lens = eye.At(0, 0, 0.09f).Glow(0.7f);
        lens.Fade(glass.Lighter(0.45f), glass.Darker(0.15f)).Spot(0.74f * radius);
        lens.Paint(Palette.White).At(0.04f, 0.045f, 0.008f).Turn(0, 0, -40).Panel(0.08f, 0.035f);
    }
}
