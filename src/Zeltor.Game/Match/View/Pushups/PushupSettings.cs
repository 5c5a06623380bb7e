/*
 * Supplies the pop-ups with their template, their timing and the look of each score reward. The
 * looks are given as a list and indexed by type on loading, so that a lookup need not search the
 * list. Times, scales and opacities are read by the cell when it animates.
 */
using Zeltor.Match.Abilities;

namespace Zeltor.Match.View;

/// <summary>The pop-ups for pick-ups and score rewards. Times are in seconds.</summary>
public sealed class PushupSettings : SettingsRecord
{
    /// <summary>
    /// Empty until OnLoad has run; before that every lookup gives null.
    /// </summary>
    private Dictionary<ScoreRewardType, ScoreRewardUIData> _scoreRewardUiDataMap = [];

    public IReadOnlyList<ScoreRewardUIData> ScoreRewardUiDataArray { get; init; } = [];

    /// <summary>The text after the name of what was picked up.</summary>
    public required string PickUpedItemPostfixKey { get; init; }

    public required Template<PushupCellView> PushupCellViewPrefab { get; init; }

    public float FadeInAnimationTime { get; init; } = 0.1f;

    public float FadeInAnimationStartAlpha { get; init; }

    public float FadeInAnimationEndAlpha { get; init; } = 1f;

    public float FadeInAnimationStartScale { get; init; } = 0.9f;

    public float FadeInAnimationEndScale { get; init; } = 1f;

    /// <summary>
    /// Counted from the end of the fade-in, so by default the rise starts 1.1 seconds into the
    /// animation.
    /// </summary>
    public float TimeBeforeStartMoving { get; init; } = 1f;

    public float EndScaleAcrossLifeTime { get; init; } = 1.1f;

    public float MoveUpAnimationTime { get; init; } = 0.25f;

    public float MoveUpAnimationEndAlpha { get; init; }

    /// <summary>In real time.</summary>
    public float DelayToShineScore { get; init; } = 1.5f;

    public string PickUpedItemPostfix => LocalizationDataBase.Text(PickUpedItemPostfixKey);

    /// <summary>
    /// Gives null for a type without a look, which the caller has to handle.
    /// </summary>
    public ScoreRewardUIData? GetScoreRewardUIData(ScoreRewardType type) =>
        _scoreRewardUiDataMap.GetValueOrDefault(type);

    /// <summary>
    /// A type listed twice is reported as an error in the log.
    /// </summary>
    protected override void OnLoad() => _scoreRewardUiDataMap = ScoreRewardUiDataArray.IndexBy(
        data => data.ScoreRewardType,
        type => GameLogger.Error(
            $"PushupSettings, SetupScoreRewardUIDataMap: ScoreRewardUiData with type <{type}> already contains in map!"));
}
