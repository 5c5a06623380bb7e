namespace Zuzared;

/// <summary>A settings record that holds resources by key; a resource with a path is loaded anew each time.</summary>
public abstract class ResourceContainer : SettingsRecord
{
    public const string Tag = nameof(ResourceContainer);

    public ResourceDictionary ResourceDictionary { get; } = [];

    public virtual Type GetResourceKeyType() => typeof(string);

    /// <summary>The loaded path's resource when the entry has a path, else its reference, which may be none.</summary>
    public Template? GetObject(string key)
    {
        if (!ResourceDictionary.TryGetValue(key, out var data))
        {
            throw new KeyNotFoundException($"ResourceContainer: Resource with key <{key}> not found");
        }

        return data.IsResourceObject ? Ambient.Engine.Resources.Load(data.ResourcePath) : data.Object;
    }
}
