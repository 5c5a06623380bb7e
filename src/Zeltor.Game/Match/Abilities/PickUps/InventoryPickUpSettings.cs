using Zeltor.NPC;

namespace Zeltor.Match.Abilities;

/// <summary>An item as it is found in the arena, or named by the meta server.</summary>
public sealed class InventoryPickUpSettings : SpawnableObjectSettings, IMetaObject
{
    public string MetaId { get; init; } = "";

    public required InventoryItem InventoryItem { get; init; }

    public int UseCount { get; init; } = 1;

    public override string GroupTag => "InventoryPickUp";

    public InventoryPickUpData GetInventoryPickUpData() => new(this, InventoryItem, UseCount);

    public override void AddRequiredComponents(Node sceneObject)
    {
        sceneObject.Add(new InventoryPickUp(GetInventoryPickUpData()));
        sceneObject.Add(new ItemPriorityProvider());
    }

    public override string ToString() => MetaId;
}
