using Zeltor.NPC;

namespace Zeltor.Match.Abilities;

/// <summary>A passive ability as it is found in the arena.</summary>
public sealed class PassivePickUpSettings : SpawnableObjectSettings
{
    public required PassiveAbility PassiveAbility { get; init; }

    /// <summary>The key of the collector's laboratory level.</summary>
    public string AbilityLevelId { get; init; } = "";

    public override string GroupTag => "PassivePickUp";

    public override void AddRequiredComponents(Node sceneObject)
    {
        sceneObject.Add(new PassivePickUp(PassiveAbility, AbilityLevelId));
        sceneObject.Add(new ItemPriorityProvider());
    }
}
