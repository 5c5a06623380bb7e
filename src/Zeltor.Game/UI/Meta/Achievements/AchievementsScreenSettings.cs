namespace Zeltor.UI;

/// <summary>
/// How the achievements' rows look in each state, and the timing of a claim. Each pair gives one value for a completed
/// achievement and one for the others.
/// </summary>
public sealed class AchievementsScreenSettings : SettingsRecord
{
    public required Template<AchievementScrollCellView> AchievementScrollCellViewPrefab { get; init; }

    public required PanelStyle CompletedBackground { get; init; }

    public required PanelStyle NotCompletedBackground { get; init; }

    /// <summary>The face of a row whose reward waits to be claimed.</summary>
    public required PanelStyle GetRewardBackground { get; init; }

    public required Color CompletedBackgroundStarsColor { get; init; }

    public required Color NotCompletedBackgroundStarsColor { get; init; }

    /// <summary>In tiles a second.</summary>
    public Vector2 CompletedBackgroundStarsVelocity { get; init; }

    public Vector2 NotCompletedBackgroundStarsVelocity { get; init; }

    /// <summary>The range of the background stars' random offset, so that neighbouring rows differ.</summary>
    public Vector2 MinBackgroundStarsOffset { get; init; }

    public Vector2 MaxBackgroundStarsOffset { get; init; } = Vector2.One;

    /// <summary>Plays where a star opens, and destroys itself.</summary>
    public required Template StartOpeningVfxPrefab { get; init; }

    public required PanelStyle CompletedBadge { get; init; }

    public required PanelStyle NotCompletedBadge { get; init; }

    public required Sprite CompletedStarSprite { get; init; }

    public required Sprite NotCompletedStarSprite { get; init; }

    public float CompletedBadgeLocalScale { get; init; } = 1;

    public float NotCompletedBadgeLocalScale { get; init; } = 1;

    public required Template<TrajectoryParticles> MateriaTrajectoryParticlesPrefab { get; init; }

    public required Template<TrajectoryParticles> CatalystTrajectoryParticlesPrefab { get; init; }

    /// <summary>From the start of a claim's shine to the row drawn anew, which also unlocks the list.</summary>
    public float TimeAfterStartShineToUpdateCell { get; init; } = 0.45f;

    /// <summary>From the start of the shine to the check mark of a completed achievement popping.</summary>
    public float TimeAfterStartShineToAnimateCheckImage { get; init; } = 0.5f;

    public float CheckAnimationDuration { get; init; } = 0.3f;

    public float StartCheckAnimationScale { get; init; } = 2.2f;

    public float EndCheckAnimationScale { get; init; } = 1;

    /// <summary>How long a claim's shine sweeps over the row before it hides.</summary>
    public float ShineDuration { get; init; } = 0.6f;

    // A zero here would skip the shine and the check's pop, or leave a row unlocked before it is drawn anew.
    protected override void OnLoad()
    {
        foreach (var (value, name) in (ReadOnlySpan<(float, string)>)[
                     (TimeAfterStartShineToUpdateCell, nameof(TimeAfterStartShineToUpdateCell)),
                     (TimeAfterStartShineToAnimateCheckImage, nameof(TimeAfterStartShineToAnimateCheckImage)),
                     (CheckAnimationDuration, nameof(CheckAnimationDuration)),
                     (ShineDuration, nameof(ShineDuration)),
                     (StartCheckAnimationScale, nameof(StartCheckAnimationScale)),
                     (EndCheckAnimationScale, nameof(EndCheckAnimationScale)),
                     (CompletedBadgeLocalScale, nameof(CompletedBadgeLocalScale)),
                     (NotCompletedBadgeLocalScale, nameof(NotCompletedBadgeLocalScale))])
        {
            Require(value > 0f, $"{name} ({value}) must be above 0");
        }

        Require(
            MinBackgroundStarsOffset.X <= MaxBackgroundStarsOffset.X
            && MinBackgroundStarsOffset.Y <= MaxBackgroundStarsOffset.Y,
            $"{nameof(MinBackgroundStarsOffset)} must not exceed {nameof(MaxBackgroundStarsOffset)}");
    }

    private static void Require(bool holds, string rule)
    {
        if (!holds)
        {
            throw new InvalidOperationException($"{nameof(AchievementsScreenSettings)}: {rule}.");
        }
    }
}
