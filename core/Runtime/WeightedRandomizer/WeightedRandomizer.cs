namespace Lumora.Core.Runtime.WeightedRandomization;

/// <summary>Draws one of a list of values, each as often as its share of the total weight: drop tables, rewards.</summary>
public class WeightedRandomizer<T>
{
    private readonly List<WeightedChance<T>> elementList;
    private int totalWeight;

    /// <param name="maxValue">How many entries to make room for.</param>
    /// <param name="_seed">Unless 0, re-seeds the engine's shared generator, for all its users.</param>
    public WeightedRandomizer(int maxValue, int _seed)
    {
        elementList = new List<WeightedChance<T>>(maxValue);
        if (_seed != 0)
            Chance.Play.Reseed(_seed);
    }

    public List<WeightedChance<T>> ElementList => elementList;

    /// <summary>Has no effect: draws come from the shared generator, which only the constructor re-seeds.</summary>
    public void SetSeed(int seed) { }

    public void ClearElementList() => elementList.Clear();

    public void AddOrUpdateValue(T value, int weight)
    {
        if (TryGetValue(value) is { } entry)
            entry.Weight = weight;
        else
            elementList.Add(new WeightedChance<T>(value, weight));
        AdjustWeight();
    }

    public int GetWeight(T value) => TryGetValue(value)?.Weight ?? 0;

    public WeightedChance<T>? TryGetValue(T value) =>
        elementList.Find(entry => EqualityComparer<T>.Default.Equals(entry.Value, value));

    /// <summary>Recomputes the running sums; needed after changing an entry's weight directly.</summary>
    public void AdjustWeight()
    {
        totalWeight = 0;
        foreach (var entry in elementList)
        {
            totalWeight += entry.Weight;
            entry.AdjustedWeight = totalWeight;
        }
    }

    /// <summary>A value drawn by weight, or the default value when nothing has any weight.</summary>
    public T? GetRandom()
    {
        var draw = Chance.Play.Range(0, totalWeight);
        foreach (var entry in elementList)
        {
            if (draw < entry.AdjustedWeight)
                return entry.Value;
        }

        return default;
    }
}
