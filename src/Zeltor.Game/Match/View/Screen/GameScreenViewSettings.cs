using Zeltor.Match.Battle;

namespace Zeltor.Match.View;

/// <summary>The texts and colours that the widgets of the match screen share.</summary>
public sealed class GameScreenViewSettings : SettingsRecord
{
    /// <summary>In seconds.</summary>
    public float MainHintTextLifeTime { get; init; } = 3f;

    /// <summary>The caption of the merge countdown.</summary>
    public required string MergeTimerStaticTextKey { get; init; }

    public required string BrTimerViewStartMovingZoneTextKey { get; init; }

    public required string BrTimerViewStartFinalStageTextKey { get; init; }

    /// <summary>The zone timer's caption while it counts down to the zone's next move.</summary>
    public required string ZoneMovesInTextKey { get; init; }

    /// <summary>The caption while the zone shrinks onto its next circle.</summary>
    public required string ZoneShrinkingTextKey { get; init; }

    /// <summary>The caption while the zone waits to close onto its last point.</summary>
    public required string ZoneClosingInTextKey { get; init; }

    /// <summary>The caption while the zone closes onto its last point.</summary>
    public required string ZoneClosedInTextKey { get; init; }

    /// <summary>The opacity of the flash for a new leader, by seconds.</summary>
    public required Curve LeaderFxAnimationCurve { get; init; }

    /// <summary>Whether the leaderboard starts with all its rows, or with the player's own alone.</summary>
    public bool IsLeaderboardFull { get; init; } = true;

    public Color LeaderboardFirstPlaceImageColor { get; init; }

    public Color LeaderboardSecondPlaceImageColor { get; init; }

    public Color LeaderboardThirdPlaceImageColor { get; init; }

    public Color LeaderboardOtherPlaceImageColor { get; init; }

    public Color LeaderboardTopThreePlaceTextColor { get; init; }

    public Color LeaderboardLocalTextColor { get; init; }

    public Color LeaderboardNotLocalTextColor { get; init; }

    public string MergeTimerStaticText => LocalizationDataBase.Text(MergeTimerStaticTextKey);

    public string BrTimerViewStartMovingZoneText => LocalizationDataBase.Text(BrTimerViewStartMovingZoneTextKey);

    public string BrTimerViewStartFinalStageText => LocalizationDataBase.Text(BrTimerViewStartFinalStageTextKey);

    public string ZoneCountdownText(ZoneCountdown counting) => LocalizationDataBase.Text(counting switch
    {
        ZoneCountdown.Moving => ZoneMovesInTextKey,
        ZoneCountdown.Shrinking => ZoneShrinkingTextKey,
        ZoneCountdown.Closing => ZoneClosingInTextKey,
        _ => ZoneClosedInTextKey,
    });

    public Color GetPlaceImageColorByPlace(int place) => place switch
    {
        1 => LeaderboardFirstPlaceImageColor,
        2 => LeaderboardSecondPlaceImageColor,
        3 => LeaderboardThirdPlaceImageColor,
        _ => LeaderboardOtherPlaceImageColor,
    };
}
