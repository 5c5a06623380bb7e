namespace Zeltor.Meta;

/// <summary>
/// Rewards by a rank that counts from 1, such as a place or a streak. Ranks beyond the table get its last entry, and
/// a rank without an entry gets nothing.
/// </summary>
public sealed class RankTable<T>(Dictionary<int, T> entries)
{
    public T? this[int rank] => entries.GetValueOrDefault(Math.Min(rank, entries.Count));
}
