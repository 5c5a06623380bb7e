/*
 * Turns a game mode into the settings of its match: lobby size and timing, the displayed ready
 * count, pay and stages. The bomb and screen settings take no mode and are the same for all.
 * PlayersOf is the one source of the lobby size, from which both Match and ReadyCount work, so the
 * ready count stays in proportion when a size changes. Stages combines the drops of DropContent
 * with the regrowth of FoodContent, using the stage number as the common index.
 */
using Zeltor.Match.Battle;
using Zeltor.Match.View;

namespace Zeltor.Content;

/// <summary>The lobby, stages and pay of each mode as shipped. docs/tuning.md explains the numbers.</summary>
public static class BattleContent
{
    /// <summary>
    /// Stages run from 0 to 4. The food factor in Stages falls by 0.1 a stage, so an eleventh stage
    /// would have none left.
    /// </summary>
    private const int StageCount = 5;

    public static BRMatchSettings Match(GameEventType mode)
    {
        var match = new BRMatchSettings { MaxPlayerCount = PlayersOf(mode), CheckBuildVersionDelay = 60f };
        if (mode == GameEventType.DefaultMultiPlayer)
        {
            // Other people need a while to find the room.
            match.TimeToForceStart = 15f;
            // Equal bounds leave no spread: the countdown is 10 here and 6 in the other modes.
            match.CountdownTimeMin = match.CountdownTimeMax = 10;
        }
        else
        {
            match.TimeToForceStart = 3f;
            match.CountdownTimeMin = match.CountdownTimeMax = 6;
        }

        match.SubtrahendTimeToConnection = 5f;
        return match;
    }

    /// <summary>The count is full by the time the lobby gives way to the countdown.</summary>
    public static BRImitationPlayersConnectionSettings ReadyCount(GameEventType mode)
    {
        // Stretches the update interval for the multiplayer lobby, which waits longer: 1.2 to 2.4
        // there against 0.3 to 0.6 elsewhere. The start range is half to three quarters of the
        // lobby, so 8 to 12 of 16, 6 to 9 of 12 and 4 to 6 of 8. The product with 3 is taken
        // before the integer division, since 3 / 4 alone would be 0.
        var pace = mode == GameEventType.DefaultMultiPlayer ? 4f : 1f;
        return new()
        {
            MinStartPlayersCount = PlayersOf(mode) / 2,
            MaxStartPlayersCount = PlayersOf(mode) * 3 / 4,
            MinTimeUpdatePlayersCount = 0.3f * pace,
            MaxTimeUpdatePlayersCount = 0.6f * pace,
        };
    }

    /// <summary>A match with fewer rivals is shorter, and pays less.</summary>
    public static GameResultConverterSettings Pay(GameEventType mode) => mode switch
    {
        GameEventType.MiniBattle => new() { ScoreToMateriaMultiplier = 0.03f, ScoreToExpMultiplier = 0.6f },
        GameEventType.EatFromBelly => new() { ScoreToMateriaMultiplier = 0.04f, ScoreToExpMultiplier = 0.8f },
        _ => new(),
    };

    /// <summary>Drops get better from stage to stage, and food scarcer, so that the late game is a hunt.</summary>
    public static BRGlobalStagesSetting Stages(GameEventType mode)
    {
        // Read once as the base for all stages. Each stage gets its own copy through with, so the
        // reductions don't pile up: the density factors are 1, 0.9, 0.8, 0.7 and 0.6.
        var regrowth = FoodContent.Regrowth(mode).FoodRegenerationProperties;
        return new([.. Enumerable.Range(0, StageCount).Select(stage => new BRConcreteStageProperties(
            stage,
            DropContent.Contents(stage),
            DropContent.Timing(stage),
            regrowth with { FoodRegenerationDensity = regrowth.FoodRegenerationDensity * (1f - (0.1f * stage)) }))]);
    }

    /// <summary>
    /// The delay between spawns and the alert time are both 2.2 but are separate values; changing
    /// one leaves the other.
    /// </summary>
    public static BombSpawnSystemServerSettings Bombs() => new()
    {
        AreaZoneObject = WeaponTemplates.BombArea,
        ExplosiveTrapSpawnableObjectSettings = ItemContent.Bomb,
        AreaRadius = 14f,
        SpawnAreaQuadSizeMultiplayer = 2f,
        SpawnDelay = 2.2f,
        SpawnMaxAdditionalTime = 0.6f,
        AlertTime = 2.2f,
        ZoneDisappearTime = 0.7f,
    };

    /// <summary>
    /// The leader effect's curve climbs to 0.4 at 0.15 and is back at 0 by 0.9, so nothing of it
    /// lingers on the row.
    /// </summary>
    public static GameScreenViewSettings Screen() => new()
    {
        MergeTimerStaticTextKey = "match_merge_in",
        BrTimerViewStartMovingZoneTextKey = "match_zone_moving",
        BrTimerViewStartFinalStageTextKey = "match_zone_final",
        ZoneMovesInTextKey = "match_zone_moves_in",
        ZoneShrinkingTextKey = "match_zone_shrinking",
        ZoneClosingInTextKey = "match_zone_closing_in",
        ZoneClosedInTextKey = "match_zone_closed_in",
        LeaderFxAnimationCurve = Curve.Linear((0f, 0f), (0.15f, 0.4f), (0.9f, 0f)),
        LeaderboardFirstPlaceImageColor = Theme.Gold,
        LeaderboardSecondPlaceImageColor = Color.Rgb(0xD5E0F2),
        LeaderboardThirdPlaceImageColor = Color.Rgb(0xEBA06A),
        LeaderboardOtherPlaceImageColor = Color.Rgb(0x2F4A80),
        LeaderboardTopThreePlaceTextColor = Theme.Ink,
        LeaderboardLocalTextColor = Theme.Mint,
        LeaderboardNotLocalTextColor = Theme.Text,
    };

    /// <summary>
    /// Modes not named here, the default multiplayer among them, get 16. All three sizes divide by
    /// 4, which keeps the fractions in ReadyCount exact.
    /// </summary>
    private static int PlayersOf(GameEventType mode) => mode switch
    {
        GameEventType.MiniBattle => 8,
        GameEventType.EatFromBelly => 12,
        _ => 16,
    };
}
