namespace Zeltor.Match.Core;

/// <summary>A kind of level content, as the object factory needs to know it.</summary>
public interface ISpawnableObjectData
{
    /// <summary>The name of the node under which all objects of the kind are gathered.</summary>
    string GroupTag { get; }

    Template Prefab { get; }

    /// <summary>Adds what only the host's copy of the object has.</summary>
    void AddRequiredComponents(Node sceneObject);
}

/// <summary>The base of food, bushes, pick-ups, traps, bullets and drops.</summary>
public abstract class SpawnableObjectSettings : SettingsRecord, ISpawnableObjectData
{
    public abstract string GroupTag { get; }

    public required Template Prefab { get; init; }

    public abstract void AddRequiredComponents(Node sceneObject);
}

/// <summary>Something that is strewn over the level.</summary>
/// <param name="Settings">What is strewn.</param>
/// <param name="Density">Objects per ten square units.</param>
public sealed record SpawnableObject(SpawnableObjectSettings Settings, float Density);

/// <summary>One of several kinds, with its weight among them.</summary>
public sealed record ProbabilitySpawnableObject(SpawnableObjectSettings Settings, float Probabilty);
