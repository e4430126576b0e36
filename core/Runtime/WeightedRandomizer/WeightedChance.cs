namespace Lumora.Core.Runtime.WeightedRandomization;

/// <summary>One entry of a <see cref="WeightedRandomizer{T}"/>.</summary>
public class WeightedChance<T>(T value, int weight)
{
    public T Value { get; set; } = value;

    public int Weight { get; set; } = weight;

    /// <summary>The sum of the weights of this entry and all entries before it.</summary>
    public float AdjustedWeight { get; set; }
}
