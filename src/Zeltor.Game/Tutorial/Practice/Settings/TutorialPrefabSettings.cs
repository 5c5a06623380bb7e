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
}
