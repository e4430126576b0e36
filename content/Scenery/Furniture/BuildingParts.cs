using Hollowgate.Content.Modelling;
using static Hollowgate.Content.Modelling.Palette;

namespace Hollowgate.Content.Scenery;

/// <summary>Roofs, windows, doors and awnings. Windows and doors go on a wall that faces +z.</summary>
internal static class BuildingParts
{
    /// <summary>Walls under a tiled roof, with a gable towards +z.</summary>
    public static void Gabled(this Pen pen, Vector3 size, float rise, Color wall, Color roof)
    {
        const int Courses = 4;
        const float Overhang = 0.3f;
        var half = size.X / 2;
        pen.Paint(wall).Extrude(size.Z, (-half, 0), (half, 0), (half, size.Y), (0, size.Y + rise), (-half, size.Y));

        var slope = pen.Slopes(size, rise);
        var course = (float.Hypot(half, rise) + Overhang) / Courses;
        for (var i = 0; i < Courses; i++)
        {
            slope.Paint(i % 2 == 0 ? roof : roof.Darker(0.08f)).At((i + 0.5f) * course, 0.08f, 0).Turn(0, 0, 7)
                .Box(course + 0.06f, 0.14f, size.Z + Overhang * 1.4f);
        }

        pen.Paint(roof.Lighter(0.25f)).Up(size.Y + rise + 0.08f).Box(0.26f, 0.18f, size.Z + Overhang * 1.7f, 0.06f);
    }

    /// <summary>A mirrored pen on the ridge of a gabled roof, whose +x runs down the slope.</summary>
    public static Pen Slopes(this Pen pen, Vector3 size, float rise) =>
        pen.Mirrored().Up(size.Y + rise).Turn(0, 0, -float.RadiansToDegrees(MathF.Atan2(rise, size.X / 2)));

    public static void Window(this Pen pen, float width, float height, Color frame, bool lit = false)
    {
        pen = pen.Shadowless();
        pen.Paint(frame).Box(width + 0.16f, height + 0.16f, 0.08f)
            .At(0, 0, 0.055f).Panel(0.05f, height).Panel(width, 0.05f);
        (lit ? pen.Fade(0xFFF0A8, 0xFFB83C).Glow() : pen.Fade(0xC8F0FF, 0x4F96DC).Glow(0.4f)).At(0, 0, 0.045f).Panel(width, height);
    }

    public static void Door(this Pen pen, Color leaf, Color frame)
    {
        pen.Paint(frame).Block(0.84f, 1.36f, 0.08f);
        pen.Paint(leaf).At(0, 0.64f, 0.05f).Panel(0.64f, 1.26f);
        pen.Paint(Gold).At(0.2f, 0.65f, 0.06f).Spot(0.055f, 6);
        pen.Paint(Concrete).At(0, 0, 0.2f).Block(1, 0.12f, 0.4f);
    }

    /// <summary>A striped cloth that slopes down and out from the pen.</summary>
    public static void Awning(this Pen pen, float width, float reach, Color stripe, Color between)
    {
        const int Stripes = 7;
        for (var i = 0; i < Stripes; i++)
        {
            var cloth = pen.Paint(i % 2 == 0 ? stripe : between).At(width * ((i + 0.5f) / Stripes - 0.5f), 0, 0).Turn(20, 0, 0);
            cloth.At(0, 0, reach / 2).Box(width / Stripes, 0.05f, reach);
            cloth.At(0, -0.04f, reach + 0.005f).Turn(-20, 0, 0).Spot(width / Stripes / 2, 6);
        }
    }
}
