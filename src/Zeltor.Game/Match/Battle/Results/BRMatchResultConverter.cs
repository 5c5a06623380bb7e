/*
 * Turns a place or a score into the values of a match result. Places go through GetStaticScore or
 * the reward systems, while scores go through GetExperience and GetMateria, which look up the
 * player's league with FindLeague. Nothing is stored here, so the calls need no order.
 */
using System.Runtime.CompilerServices;
using Zeltor.GameEvents;
using Zeltor.Match.Abilities;
using Zeltor.Meta;

namespace Zeltor.Match.Battle;

/// <summary>Scales a score by the mode, the league and the avatar, in single precision and cut towards zero.</summary>
public sealed class BRMatchResultConverter(
    IScoreRewardSystemServer scoreRewards,
    ILeagueExperienceSystemServer leagueExperience,
    GameEventsPointsSystemServer eventPoints,
    BRMatchSettings matchSettings,
    IGameStatistics statistics,
    LeagueDataContainer leagues,
    GameResultConverterSettings settings) : IBRMatchResultConverter
{
    public int GetStaticScore(int place)
    {
        var total = statistics.GetTotalPlayersInGame();
        // Whole-number division: 1000 for 10 players gives a share of 100, so the first place gets
        // 1000 + 150 and the tenth 100. For 7 players the share is 142 and the first place gets
        // 994 + 150. The test for zero avoids a division by zero.
        var share = total == 0 ? 0 : matchSettings.MaxScoreForGame / total;
        return (share * (total - place + 1)) + (place == 1 ? matchSettings.AdditionScoreForFirstPlace : 0);
    }

    public int GetDynamicScore(ZeltorPlayer player) => scoreRewards.GetAdditionalScoreForPlayer(player);

    public int GetExperience(ZeltorPlayer? player, int score)
    {
        if (player is null)
        {
            GameLogger.Log("BRMatchResultConverter, GetExperience: player == null");
            return score;
        }

        // Without a league the score comes back as it is, without ScoreToExpMultiplier too.
        return FindLeague(player) is { } league
            ? (int)(settings.ScoreToExpMultiplier * score * league.XpCoefficient)
            : score;
    }

    public int GetMateria(ZeltorPlayer player, int score)
    {
        var materia = settings.ScoreToMateriaMultiplier * score;
        if (player.PlayerData.AvatarData is not { } avatar)
        {
            GameLogger.Log($"{nameof(BRMatchResultConverter)}, {nameof(GetMateria)}"
                + $": avatarData == null for player <{player.UserData}>");
            // Without avatar data the league's coefficient is skipped as well as the daily bonus.
            return (int)materia;
        }

        materia *= avatar.DailyScoreBonus;
        // A missing league counts as 1 here, so the multiplier and the bonus still apply, unlike
        // in GetExperience.
        return (int)(materia * (FindLeague(player)?.MateriaCoefficient ?? 1f));
    }

    public int GetLeagueExp(int place) => leagueExperience.GetLeagueExpByPlace(place);

    public int GetGloryPoints(int place) => eventPoints.GetGloryPointsByPlace(place);

    public float GetLeagueXpCoefficient(ZeltorPlayer player) => FindLeague(player)?.XpCoefficient ?? 1f;

    /// <summary>
    /// Each entry is converted and cut on its own, so the sum can be below the experience for the
    /// summed score.
    /// </summary>
    public Dictionary<ScoreRewardType, int> GetDynamicExpHistory(
        ZeltorPlayer player, IReadOnlyDictionary<ScoreRewardType, int> scoreHistory) =>
        scoreHistory.ToDictionary(entry => entry.Key, entry => GetExperience(player, entry.Value));

    /// <summary>
    /// The compiler fills in the caller's name, so the log tells which calculation lacked a league.
    /// </summary>
    private LeagueData? FindLeague(ZeltorPlayer player, [CallerMemberName] string caller = "")
    {
        var league = leagues.GetLeagueDataByKey(player.UserData.LeagueDataId);
        if (league is null)
        {
            GameLogger.Log(
                $"{nameof(BRMatchResultConverter)}, {caller}: leagueData == null for player <{player.UserData}>");
        }

        return league;
    }
}
