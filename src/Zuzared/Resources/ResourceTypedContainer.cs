namespace Zuzared;

/// <summary>A <see cref="ResourceContainer"/> keyed by the members of an enumeration, written by their names.</summary>
public abstract class ResourceTypedContainer<TResourceKey> : ResourceContainer
    where TResourceKey : struct, Enum
{
    public override Type GetResourceKeyType() => typeof(TResourceKey);

    public Template? Get(TResourceKey key) => GetObject(key.ToString());
}
