namespace Zeltor.Match.Abilities;

/// <summary>What a supply drop holds during one stage of the match, and how long it takes to get at it.</summary>
public sealed record ConcreteDropSettings
{
    public IReadOnlyList<DropItemsInfo> ItemProbabilities { get; init; } = [];

    /// <summary>Seconds until an unopened drop vanishes.</summary>
    public float LifeTime { get; init; } = 50f;

    /// <summary>Seconds of contact, before the player's factor.</summary>
    public float OpenTime { get; init; } = 3f;

    /// <summary>The chance of two items in place of one, from 0 to 100.</summary>
    public float ChanceDoubleDropItemSpawn { get; init; }
}

/// <summary>Something that a drop can release, and its weight in the draw.</summary>
public sealed record DropItemsInfo(SpawnableObjectSettings ItemSettings, float ItemChanceSpawn);
