namespace Lumora.Core.Runtime.Utils;

/// <summary>Odds and ends: mixing lists, mapping a range onto another, and lists as JSON.</summary>
public static class GameHelper
{
    /// <inheritdoc cref="MixElementList"/>
    public static List<string> MixStringList(List<string> strList) => MixElementList(strList);

    /// <summary>
    /// Swaps each entry with any entry, in place. Some orders come out more often than others; for a fair shuffle use
    /// <see cref="Extensions.IListExtensions.Shuffle"/>.
    /// </summary>
    public static List<T> MixElementList<T>(List<T> param)
    {
        // One draw more than there are entries: seeded sequences depend on that count.
        for (int i = 0, j = Draw(); i < param.Count; i++, j = Draw())
            (param[i], param[j]) = (param[j], param[i]);
        return param;

        int Draw() => Chance.Play.Range(0, param.Count);
    }

    /// <summary>Mixes both lists in place and joins each prefix to a suffix with a space. There must be enough suffixes.</summary>
    public static List<string> MixTwoListString(List<string> prefix, List<string> suffixes)
    {
        MixStringList(prefix);
        MixStringList(suffixes);
        return [.. prefix.Select((first, i) => $"{first} {suffixes[i]}")];
    }

    /// <summary>Where a value of the first range falls in the second; not clamped.</summary>
    public static float Remap(float _value, float _from1, float _to1, float _from2, float _to2) =>
        (_value - _from1) * (_to2 - _from2) / (_to1 - _from1) + _from2;

    /// <summary>Takes <paramref name="value"/> off the end, once.</summary>
    public static string TrimEnd(string source, string value) =>
        source.EndsWith(value, StringComparison.Ordinal) ? source[..^value.Length] : source;

    public static string ToJson<T>(List<T> array, bool prettyPrint = false) =>
        Json.Write(new Wrapper<T> { Items = array }, prettyPrint);

    /// <summary>Reads what <see cref="ToJson"/> wrote; the empty text is an empty list.</summary>
    /// <exception cref="FormatException">The text is neither.</exception>
    public static List<T> FromJson<T>(string json) =>
        json == "" ? [] : Json.Read<Wrapper<T>>(json)?.Items ?? throw new FormatException("The text is not a JSON list.");

    /// <summary>Holds a list for the serialiser, which stores records.</summary>
    private sealed class Wrapper<T>
    {
        public List<T> Items = [];
    }
}
