using Hollowgate.Content.Modelling;

namespace Hollowgate.Content.Scenery;

/// <summary>The outlines that neon tubes are bent into, each about one unit across.</summary>
internal static class NeonShapes
{
    public static readonly (float X, float Y)[] Star = Outlines.Star(0.5f, 0.22f, 5);

    public static readonly (float X, float Y)[] Bolt =
        [(0.2f, 0.5f), (-0.32f, -0.06f), (-0.04f, -0.06f), (-0.2f, -0.5f), (0.32f, 0.1f), (0.04f, 0.1f)];

    public static readonly (float X, float Y)[] Heart =
    [
        (0, -0.45f), (0.42f, 0.02f), (0.44f, 0.26f), (0.3f, 0.41f), (0.13f, 0.39f),
        (0, 0.22f), (-0.13f, 0.39f), (-0.3f, 0.41f), (-0.44f, 0.26f), (-0.42f, 0.02f),
    ];
}
