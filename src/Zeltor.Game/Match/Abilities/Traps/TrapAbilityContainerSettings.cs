using Zeltor.NPC;

namespace Zeltor.Match.Abilities;

/// <summary>How a trap is spawned, and what it does to the body that springs it.</summary>
public sealed class TrapAbilityContainerSettings : SimpleAbilityContainerSettings
{
    /// <summary>Seconds until an untouched trap vanishes.</summary>
    public float LifeTime { get; init; } = 15f;

    /// <summary>World units beyond the player's radius to which several traps scatter, given a drag of 1.</summary>
    public float FlyDistance { get; init; } = 2f;

    /// <summary>How the death recap names the hit.</summary>
    public BoxLogType BoxLogType { get; init; }

    public override string GroupTag => "Trap";

    public override void AddRequiredComponents(Node sceneObject)
    {
        sceneObject.Add(new TrapAbilityContainer(Ability, LifeTime, BoxLogType));
        sceneObject.Add(new OwnableDangerObjectPriorityProvider());
    }
}
