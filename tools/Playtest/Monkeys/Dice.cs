namespace Hollowgate.Playtest.Monkeys;

/// <summary>The monkey's ways of drawing lots.</summary>
internal static class Dice
{
    public static bool OneIn(this RandomSource dice, int count) => dice.Range(0, count) == 0;

    /// <summary>Asked once a frame, this is true about once in so many seconds.</summary>
    public static bool AboutEvery(this RandomSource dice, float seconds) => dice.Value() < GameRun.FrameTime / seconds;

    /// <summary>One of the choices, or the default when there are none.</summary>
    public static T? Pick<T>(this RandomSource dice, IEnumerable<T> choices)
    {
        T[] all = [.. choices];
        return all.ElementAtOrDefault(dice.Range(0, all.Length));
    }

    public static Vector2 PointIn(this RandomSource dice, Rect area) =>
        area.Min + area.Size * new Vector2(dice.Value(), dice.Value());
}
