using System.Diagnostics.CodeAnalysis;

namespace Lumora.Core.Runtime.Extensions;

/// <summary>Shuffling, random picks and duplicate-free additions for lists.</summary>
public static class IListExtensions
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this List<T>? list) => list == null || list.Count == 0;

    /// <summary>Shuffles in place; every order is equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var other = Chance.Play.Range(0, i + 1);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }

    /// <summary>Up to <paramref name="maxRandomCount"/> of the entries that meet the condition, none drawn twice.</summary>
    public static List<T> GetRandomItemInList<T>(this IList<T> list, int maxRandomCount, Func<T, bool>? condition = null)
    {
        List<T> candidates = [.. condition == null ? list : list.Where(condition)];
        candidates.Shuffle();
        return [.. candidates.Take(maxRandomCount)];
    }

    /// <summary>Appends each item that the list does not hold yet.</summary>
    public static void AddRangeNoDuplicate<T>(this IList<T> list, IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            if (!list.Contains(item))
                list.Add(item);
        }
    }

    /// <summary>The same as <see cref="AddRangeNoDuplicate"/> through a hash set, which is faster for long lists.</summary>
    public static void AddRangeNoDuplicate2<T>(this IList<T> list, IEnumerable<T> items)
    {
        HashSet<T> seen = [.. list];
        foreach (var item in items.Where(seen.Add))
            list.Add(item);
    }

    /// <summary>
    /// Keeps a list of the latest values: adds one that is not in it, dropping the oldest beyond
    /// <paramref name="maxListCount"/>, or removes it when <paramref name="isAdd"/> is false.
    /// </summary>
    public static void AddValueToList(this IList<int> list, int value, int maxListCount, bool isAdd = true)
    {
        if (!isAdd)
        {
            list.Remove(value);
            return;
        }

        if (!list.Contains(value))
            list.Add(value);
        while (list.Count > Math.Max(maxListCount, 0))
            list.RemoveAt(0);
    }
}
