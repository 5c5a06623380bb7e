using Zuzared.Engine.Scenes;

namespace Zuzared;

/// <summary>A settings record that holds one template for each member of an enumeration.</summary>
public abstract class ResourceTypedContainer<TResourceKey> : SettingsRecord
    where TResourceKey : struct, Enum
{
    public Dictionary<TResourceKey, Template> Resources { get; } = [];

    public Template Get(TResourceKey key) => Resources.GetValueOrDefault(key)
        ?? throw new KeyNotFoundException($"ResourceContainer: Resource with key <{key}> not found");
}
