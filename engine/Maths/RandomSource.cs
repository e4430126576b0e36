namespace Hollowgate.Engine;

/// <summary>A seeded random generator: the same seed gives the same draws.</summary>
public sealed class RandomSource(int seed)
{
    private Random random = new(seed);

    public void Reseed(int newSeed) => random = new Random(newSeed);

    /// <summary>A number from 0 up to, but not including, 1.</summary>
    public float Value() => random.NextSingle();

    /// <summary>A whole number from the least up to, but not including, the limit; the least when there is none.</summary>
    public int Range(int min, int limit) => limit > min ? random.Next(min, limit) : min;

    public float Range(float min, float max) => float.Lerp(min, max, Value());

    public Vector3 OnUnitSphere()
    {
        float height = Range(-1f, 1f);
        (float sin, float cos) = MathF.SinCos(Range(0f, MathF.Tau));
        float radius = MathF.Sqrt(1 - height * height);
        return new Vector3(radius * cos, height, radius * sin);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());
}
