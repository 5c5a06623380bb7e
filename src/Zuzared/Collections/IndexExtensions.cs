namespace Zuzared;

/// <summary>Look-up tables over lists that should not repeat a key, but must stay usable when they do.</summary>
public static class IndexExtensions
{
    /// <summary>The items by key, in their order. The first item of a key stays; each later one is reported.</summary>
    public static Dictionary<TKey, T> IndexBy<T, TKey>(
        this IEnumerable<T> items, Func<T, TKey> keyOf, Action<TKey> reportRepeat)
        where TKey : notnull
    {
        var index = new Dictionary<TKey, T>();
        foreach (var item in items)
        {
            var key = keyOf(item);
            if (!index.TryAdd(key, item))
            {
                reportRepeat(key);
            }
        }

        return index;
    }
}
