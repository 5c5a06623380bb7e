namespace Zeltor.Match.View;

/// <summary>The texts and colours that the widgets of the match screen share.</summary>
public sealed class GameScreenViewSettings : SettingsRecord
{
    /// <summary>In seconds.</summary>
    public float MainHintTextLifeTime { get; init; } = 3f;

    public required string BrTimerViewStartMovingZoneTextKey { get; init; }

    public required string BrTimerViewStartFinalStageTextKey { get; init; }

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

    public string BrTimerViewStartMovingZoneText => LocalizationDataBase.Text(BrTimerViewStartMovingZoneTextKey);

    public string BrTimerViewStartFinalStageText => LocalizationDataBase.Text(BrTimerViewStartFinalStageTextKey);

    public Color GetPlaceImageColorByPlace(int place) => place switch
    {
        1 => LeaderboardFirstPlaceImageColor,
        2 => LeaderboardSecondPlaceImageColor,
        3 => LeaderboardThirdPlaceImageColor,
        _ => LeaderboardOtherPlaceImageColor,
    };
}
