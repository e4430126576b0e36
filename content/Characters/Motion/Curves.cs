namespace Hollowgate.Content.Characters;

/// <summary>The shapes that clips give to a value over their phase.</summary>
internal static class Curves
{
    /// <summary>A sine wave with one period for each whole number of <paramref name="turns"/>.</summary>
    public static float Wave(float turns) => float.SinPi(2 * turns);

    /// <summary>Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>.</summary>
    public static float Ramp(float phase, float from, float to)
    {
        var share = Math.Clamp((phase - from) / (to - from), 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Eases from 0 up to 1 at <paramref name="peak"/> and back to 0.</summary>
    public static float Pulse(float phase, float from, float peak, float to) => Ramp(phase, from, peak) - Ramp(phase, peak, to);
}
