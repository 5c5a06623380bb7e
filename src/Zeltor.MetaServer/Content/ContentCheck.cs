namespace Zeltor.MetaServer;

/// <summary>States what one data file must satisfy, and names the file and the key when it does not.</summary>
internal sealed class ContentCheck(string file, string path = "")
{
    public void That(bool holds, string key, string rule)
    {
        if (!holds)
        {
            throw Failure(key, rule);
        }
    }

    public void AtLeast(double value, double min, string key) => That(value >= min, key, $"must be {min} or more");

    public void Within(double value, double min, double max, string key) =>
        That(value >= min && value <= max, key, $"must be from {min} to {max}");

    /// <summary>Requires at least one entry, and checks each under its index.</summary>
    public void Each<T>(IEnumerable<T> entries, string key, Action<T, ContentCheck>? validate = null) =>
        Entries(entries.Select((entry, index) => ($"{key}[{index}]", entry)), key, validate);

    /// <summary>Requires at least one entry, and checks each under its name.</summary>
    public void EachValue<TKey, T>(
        IReadOnlyDictionary<TKey, T> entries, string key, Action<T, ContentCheck> validate) =>
        Entries(entries.Select(entry => ($"{key}.{entry.Key}", entry.Value)), key, validate);

    public ContentCheck Inside(string key) => new(file, $"{path}{key}.");

    public SetupException Failure(string key, string rule) => new($"{file}: {path}{key} {rule}.");

    private void Entries<T>(IEnumerable<(string Key, T Value)> entries, string key, Action<T, ContentCheck>? validate)
    {
        var all = entries.ToList();
        That(all.Count > 0, key, "must not be empty");
        foreach (var (entryKey, value) in all)
        {
            That(value is not null, entryKey, "must not be null");
            validate?.Invoke(value, Inside(entryKey));
        }
    }
}
