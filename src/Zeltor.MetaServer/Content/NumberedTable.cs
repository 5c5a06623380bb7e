namespace Zeltor.MetaServer;

/// <summary>The data files list places, levels and streaks in order; the wire keys them from 1.</summary>
internal static class NumberedTable
{
    public static Dictionary<int, T> NumberedFromOne<T>(this IEnumerable<T> rows) =>
        rows.Index().ToDictionary(row => row.Index + 1, row => row.Item);
}
