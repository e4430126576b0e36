namespace Hollowgate.Engine;

/// <summary>A setting that differs from one particle to the next: a single number, or a pair to draw between.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    public static Spread operator *(Spread spread, float factor) => new(spread.Min * factor, spread.Max * factor);

    internal float Draw() => Chance.Looks.Range(Min, Max);
}
