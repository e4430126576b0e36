namespace Lumora.Core.Runtime.Extensions;

/// <summary>Ways to add to a dictionary that do not mind a key being there already.</summary>
public static class DictionaryExtenstions
{
    public static void AddIfKeyNotPresent<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary.TryAdd(key, value);

    public static void AddOrUpdate<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary[key] = value;

    /// <returns>False, with the old value kept, when the key is present.</returns>
    public static bool TryAddKey<TKey, TValue>(this IDictionary<TKey, TValue> dictionary, TKey key, TValue value) =>
        dictionary.TryAdd(key, value);
}
