namespace Zeltor.Match.Core;

/// <summary>What a level holds besides its food.</summary>
public sealed class LevelObjectData : SettingsRecord
{
    /// <summary>Strewn over the level before the match starts.</summary>
    public IReadOnlyList<SpawnableObject> SpawnableObjects { get; init; } = [];

    public SpawnableObject? BushObject { get; init; }
}
