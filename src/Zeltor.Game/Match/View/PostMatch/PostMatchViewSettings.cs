namespace Zeltor.Match.View;

/// <summary>The faces of the result screen's three plates, which tell an event from an ordinary match.</summary>
public readonly record struct PostMatchFaces(PanelStyle PlaceBack, PanelStyle LeftPanel, PanelStyle RewardsBlock);

/// <summary>The texts, colours and pace of the result screen. Times are in seconds.</summary>
public sealed class PostMatchViewSettings : SettingsRecord
{
    public const int LastTopPlace = 3;

    /// <summary>How long the header stands alone over the arena.</summary>
    public float HeaderAnimationTime { get; init; } = 1.1f;

    public float RankRollTime { get; init; } = 5f;

    public float RewardRollTime { get; init; } = 1f;

    public float XpRollTime { get; init; } = 1f;

    public float MateriaRollTime { get; init; } = 1f;

    public required string WinTextKey { get; init; }

    public required string DeadByPlayerTextKey { get; init; }

    public required string DeadByZoneTextKey { get; init; }

    public required Color UpRankColor { get; init; }

    public required Color DownRankColor { get; init; }

    public required Color WinFullScreenGlowColor { get; init; }

    public required Color TopThreeFullScreenGlowColor { get; init; }

    public required Color LoseFullScreenGlowColor { get; init; }

    public required PostMatchFaces DefaultFaces { get; init; }

    public required PostMatchFaces GameEventsFaces { get; init; }

    public string WinText => LocalizationDataBase.Text(WinTextKey);

    public string DeadByPlayerText => LocalizationDataBase.Text(DeadByPlayerTextKey);

    public string DeadByZoneText => LocalizationDataBase.Text(DeadByZoneTextKey);

    /// <summary>
    /// Second or third with someone behind: the last of a match of two or three has lost like any other.
    /// </summary>
    public static bool IsTopThree(int place, int totalPlayers) =>
        place is > 1 and <= LastTopPlace && place < totalPlayers;

    /// <summary>A win or a place in the top three sounds like one.</summary>
    public static bool IsCelebrated(int place, int totalPlayers) => place == 1 || IsTopThree(place, totalPlayers);

    public Color GetFullScreenGlowColor(int place, int totalPlayers) => place switch
    {
        1 => WinFullScreenGlowColor,
        _ when IsTopThree(place, totalPlayers) => TopThreeFullScreenGlowColor,
        _ => LoseFullScreenGlowColor,
    };
}
