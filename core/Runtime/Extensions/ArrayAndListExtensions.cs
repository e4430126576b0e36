using System.Diagnostics.CodeAnalysis;

namespace Lumora.Core.Runtime.Extensions;

/// <summary>
/// The list operations for arrays, which cannot grow and so give a new array where a list would change, and a few
/// operations that arrays, lists and dictionaries share.
/// </summary>
public static class ArrayAndListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list == null || list.Count == 0;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? array) => array == null || array.Length == 0;

    public static bool IsNullOrEmpty<TKey, TValue>([NotNullWhen(false)] this IDictionary<TKey, TValue>? dictionary) =>
        dictionary == null || dictionary.Count == 0;

    /// <summary>Any one element, or the default value when there is none.</summary>
    public static T? GetRandomElement<T>(this IList<T> list) =>
        list.Count == 0 ? default : list[Chance.Play.Range(0, list.Count)];

    public static void Shuffle<T>(this T[] array) => IListExtensions.Shuffle(array);

    /// <summary>Shuffles in place and gives the same array back.</summary>
    public static T[] ShuffleArray<T>(this T[] array)
    {
        array.Shuffle();
        return array;
    }

    /// <summary>Shuffles in place and gives the same list back.</summary>
    public static List<T> ShuffleList<T>(this List<T> list)
    {
        list.Shuffle();
        return list;
    }

    public static T[] GetRandomItemInList<T>(this T[] array, int maxRandomCount, Func<T, bool>? condition = null) =>
        [.. IListExtensions.GetRandomItemInList(array, maxRandomCount, condition)];

    public static T[] AddRangeNoDuplicate<T>(this T[] array, IEnumerable<T> items) =>
        Changed(array, list => list.AddRangeNoDuplicate(items));

    public static T[] AddRangeNoDuplicate2<T>(this T[] array, IEnumerable<T> items) =>
        Changed(array, list => list.AddRangeNoDuplicate2(items));

    public static int[] AddValueToList(this int[] array, int value, int maxListCount, bool isAdd = true) =>
        Changed(array, list => list.AddValueToList(value, maxListCount, isAdd));

    public static string ToString<T>(this IList<T> list, string separator) => string.Join(separator, list);

    public static string ToString<T>(this IList<T> list, char separator) => string.Join(separator, list);

    private static T[] Changed<T>(T[] array, Action<List<T>> change)
    {
        List<T> list = [.. array];
        change(list);
        return [.. list];
    }
}
