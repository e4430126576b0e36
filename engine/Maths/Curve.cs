namespace Hollowgate.Engine;

/// <summary>A smooth curve through keys, level before the first and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public static Curve Linear { get; } = new(new Key(0, 0, 1), new Key(1, 1, 1));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;

        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;

        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        (Key a, Key b) = (keys[next - 1], keys[next]);
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float bend = t * (1 - t) * span * (a.Slope * (1 - t) - b.Slope * t);
        return float.Lerp(a.Value, b.Value, t * t * (3 - 2 * t)) + bend;
    }

    /// <summary>A point of the curve and its slope there. Keys are given in order of time.</summary>
    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
