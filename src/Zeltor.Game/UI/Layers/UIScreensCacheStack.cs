using System.Collections;

namespace Zeltor.UI;

/// <summary>An open screen, with the key and the config that it was opened with.</summary>
public sealed record UIScreenCache<TKey>(TKey Key, IUIScreenController Controller, UIScreenConfig Config);

/// <summary>
/// The open screens of one layer, from the bottom to the top. No key is in it twice. Every lookup and removal takes
/// the first entry from the bottom that fits, and a removal hands back what it removed, or null.
/// </summary>
public sealed class UIScreensCacheStack<TKey> : IReadOnlyList<UIScreenCache<TKey>>
    where TKey : struct, Enum
{
    private readonly List<UIScreenCache<TKey>> _entries = [];

    public int Count => _entries.Count;

    public UIScreenCache<TKey> this[int index] => _entries[index];

    public void Push(TKey key, IUIScreenController screenController, UIScreenConfig config) =>
        _entries.Add(new UIScreenCache<TKey>(key, screenController, config));

    public UIScreenCache<TKey>? Pop()
    {
        var top = Peek();
        if (top is not null)
        {
            _entries.RemoveAt(_entries.Count - 1);
        }

        return top;
    }

    public UIScreenCache<TKey>? Peek() => _entries.Count == 0 ? null : _entries[^1];

    public UIScreenCache<TKey>? Get(TKey key) => _entries.Find(entry => IsKey(entry, key));

    public UIScreenCache<TKey>? GetCache(IUIScreenController controller) =>
        _entries.Find(entry => entry.Controller == controller);

    public bool Contains(TKey key) => Get(key) is not null;

    public bool Contains(IUIScreenController controller) => GetCache(controller) is not null;

    public UIScreenCache<TKey>? Remove(TKey key) => Remove(entry => IsKey(entry, key));

    public UIScreenCache<TKey>? Remove(IUIScreenController controller) =>
        Remove(entry => entry.Controller == controller);

    public UIScreenCache<TKey>? Remove(Func<UIScreenCache<TKey>, bool> equalDelegate)
    {
        var index = _entries.FindIndex(entry => equalDelegate(entry));
        if (index < 0)
        {
            return null;
        }

        var removed = _entries[index];
        _entries.RemoveAt(index);
        return removed;
    }

    public void Clear() => _entries.Clear();

    public IEnumerator<UIScreenCache<TKey>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private static bool IsKey(UIScreenCache<TKey> entry, TKey key) =>
        EqualityComparer<TKey>.Default.Equals(entry.Key, key);
}
