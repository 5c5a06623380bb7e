using Zeltor.Match.Abilities;

namespace Zeltor.Tutorial;

/// <summary>The templates of the practice arena.</summary>
public sealed record TutorialPrefabSettings
{
    public required Template<TutorialPlayer> TutorialPlayer { get; init; }

    public required Template<TutorialPlayerBody> TutorialPlayerBody { get; init; }

    public required Template<TutorialFood> FoodPrefab { get; init; }

    public required Template<TutorialDropEntity> TutorialDropEntity { get; init; }

    /// <summary>The one-shot effect of the ability-merge chapter.</summary>
    public required Template<TutorialEffect> MergeVFX { get; init; }

    /// <summary>The ring where the practice drop will fall, one unit across.</summary>
    public required Template DropZone { get; init; }

    /// <summary>The item that the ability-merge chapter puts into the first cell, for its picture and level.</summary>
    public required InventoryItem MergeItem { get; init; }

    /// <summary>The arrow in the arena that points the first match's newcomer at the danger zone.</summary>
    public required Template<TutorialWorldSpaceArrow> TutorialWorldSpacePointer { get; init; }
}
