namespace Zeltor.Match.Abilities;

/// <summary>How an object that carries abilities is spawned.</summary>
public abstract class AbilityContainerSettings : SpawnableObjectSettings
{
    public override string GroupTag => "PassiveItem";
}

/// <summary>How an object that carries a single ability is spawned.</summary>
public abstract class SimpleAbilityContainerSettings : AbilityContainerSettings
{
    public required Ability Ability { get; init; }
}
