using Zeltor.Analytics;
using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Battle;

namespace Zeltor.Match.SinglePlayer;

/// <summary>What the result states of a match, inside the game or online, keep and report of its end.</summary>
public static class FinishedMatch
{
    /// <summary>The device's and the account's count of finished matches and last place, which the menu reads.</summary>
    public static void SaveToGamePrefsPlaceAndMatchCount(int place)
    {
        GamePrefs.SetCompletedMatchCount(GamePrefs.CompletedMatchCount + 1);
        GamePrefs.SetPlaceInLastMatch(place);
        AccountPrefs.SetCompletedMatchCount(GamePrefs.CompletedMatchCount);
        AccountPrefs.SetPlaceInLastMatch(place);
    }

    /// <summary>The battle's end, with the result and what the player did in the match.</summary>
    public static BattleEndReport Report(BattleEndReport battle, GameOverData result, CHGameData deeds) =>
        battle.With(deeds) with
        {
            PlayerPosition = result.Place,
            BattleEndType = EndTypeOf(result),
            RatingAmount = result.LeagueExp,
        };

    private static AnalyticsBattleEndType EndTypeOf(GameOverData result) => result switch
    {
        { IsWinner: true } => AnalyticsBattleEndType.Win,
        { IsDeadByPlayer: true } => AnalyticsBattleEndType.EatenLose,
        _ => AnalyticsBattleEndType.ZoneLose,
    };
}
