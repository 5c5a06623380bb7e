namespace Zeltor.UI;

/// <summary>An open screen, with the key and the config that it was opened with.</summary>
public sealed record UIScreenCache<TKey>(TKey Key, IUIScreenController Controller, UIScreenConfig Config);

/// <summary>The open screens of one layer, from the bottom to the top. No key is in it twice.</summary>
public sealed class UIScreensCacheStack<TKey>
    where TKey : struct, Enum
{
    private readonly List<UIScreenCache<TKey>> _entries = [];

    public void Push(TKey key, IUIScreenController screenController, UIScreenConfig config) =>
        _entries.Add(new UIScreenCache<TKey>(key, screenController, config));

    public UIScreenCache<TKey>? Peek() => _entries.LastOrDefault();

    public UIScreenCache<TKey>? Get(TKey key) => _entries.Find(entry => entry.Key.Equals(key));

    public UIScreenCache<TKey>? GetCache(IUIScreenController controller) =>
        _entries.Find(entry => entry.Controller == controller);

    public void Remove(UIScreenCache<TKey> entry) => _entries.Remove(entry);

    /// <summary>Returns the removed entries, from the top down.</summary>
    public List<UIScreenCache<TKey>> RemoveAbove(UIScreenCache<TKey> entry)
    {
        var removed = RemoveFrom(_entries.IndexOf(entry) + 1);
        removed.Reverse();
        return removed;
    }

    /// <summary>Returns the removed entries, from the bottom up.</summary>
    public List<UIScreenCache<TKey>> RemoveAll() => RemoveFrom(0);

    private List<UIScreenCache<TKey>> RemoveFrom(int index)
    {
        var removed = _entries[index..];
        _entries.RemoveRange(index, removed.Count);
        return removed;
    }
}
