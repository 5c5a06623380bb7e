/*
 * Works on lists in place or reads from them without copying. The pickers return default for a
 * null or empty list, while the reordering methods share Swap and need a list that can be written
 * by index.
 */
using System.Text;

namespace Zuzared;

/// <summary>Picking from, reordering and printing lists. Chance comes from the running engine.</summary>
public static class ListExtenstion
{
    private const float ShrinkFactor = 1.3f;

    public static T? RandomItem<T>(this IReadOnlyList<T>? list) =>
        list is { Count: > 0 } ? list[Ambient.Random.Range(0, list.Count)] : default;

    public static T? FirstItem<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[0] : default;

    public static T? LastItem<T>(this IReadOnlyList<T>? list) => list is { Count: > 0 } ? list[^1] : default;

    public static void Swap<T>(this IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);

    /// <summary>
    /// Each pass swaps a random element of the first count into the last of those places, which is
    /// then settled. The draw may pick that place itself, so an element can stay put.
    /// </summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var count = list.Count; count > 1; count--)
        {
            list.Swap(Ambient.Random.Range(0, count), count - 1);
        }
    }

    /// <summary>Sorts in place; equal elements may change their order.</summary>
    public static IList<T> CombSort<T>(this IList<T> list, Comparison<T> comparison)
    {
        var gap = list.Count;
        var isSwapped = false;
        while (gap > 1 || isSwapped)
        {
            // Ten elements are compared at gaps 7, 5, 3, 2 and 1. The gap then stays at 1, and the
            // loop ends only after a pass there without a swap, which proves the order.
            gap = Math.Max(1, (int)(gap / ShrinkFactor));
            isSwapped = false;
            for (var i = 0; i + gap < list.Count; i++)
            {
                if (comparison(list[i], list[i + gap]) > 0)
                {
                    list.Swap(i, i + gap);
                    isSwapped = true;
                }
            }
        }

        return list;
    }

    /// <summary>Every element followed by the separator, the last one too.</summary>
    public static string ToString<T>(this IEnumerable<T>? items, string? separator)
    {
        var text = new StringBuilder();
        foreach (var item in items ?? [])
        {
            text.Append(item?.ToString() ?? "null").Append(separator);
        }

        return text.ToString();
    }

    /// <summary>
    /// A null map gives an empty text; one pair a, 1 gives "{", "a : 1" and "}" on three lines.
    /// </summary>
    public static string GetDictString<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue>? map) =>
        map is null ? "" : $"{{\n{map.Select(pair => $"{pair.Key} : {pair.Value}").ToString("\n")}}}";
}
