using System.Collections;

namespace Zeltor.Content;

/// <summary>The common and the strong form of a definition.</summary>
public sealed class TwoLevels<T>(Func<int, T> create) : IEnumerable<T>
{
    private readonly T[] _levels = [create(1), create(2)];

    /// <summary>The form of level 1 or 2.</summary>
    public T this[int level] => _levels[level - 1];

    public IEnumerator<T> GetEnumerator() => _levels.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
