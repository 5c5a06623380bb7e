/*
 * Loads a table of bonuses by win streak and turns a given streak into extra league experience or
 * soft currency. The table starts empty, so both bonuses are 0 until GetWinStreakMap has delivered
 * one. The streak itself is not kept: GetUserWinStreakCount hands it to its callback, with 0 on
 * failure, and callers pass it back in.
 */
using Zeltor.Meta.Web;

namespace Zeltor.Meta;

/// <summary>Knows the player's wins in a row, and what a streak adds to a win.</summary>
public sealed class WinStreakSystem(MetaServerSettings settings, HttpRequestFactory http)
{
    private const float Percent = 0.01f;

    private RankTable<WinStreakBonuses> _winStreakMap = new([]);

    public void GetWinStreakMap(Action<bool>? completeCallback) => http.Get<Dictionary<int, WinStreakBonuses>>(
        settings.GetWinStreakRewardsUri,
        response => response.Deliver(table => _winStreakMap = new(table), completeCallback));

    public void GetUserWinStreakCount(string userUid, string sessionUid, Action<bool, int> completeCallback) =>
        http.Get<WinStreakCountData>(
        settings.GetWinStreakByUserUri.SetQuery(("userUid", userUid), ("sessionUid", sessionUid)),
        response => completeCallback(response.IsSuccess, response.IsSuccess ? response.Data.WinStreakCount : 0));

    /// <summary>A percentage of the match's Materia.</summary>
    public int GetSoftBonusCoefficient(int winStreakCount) =>
        _winStreakMap[winStreakCount]?.SoftBonusCoefficient ?? 0;

    public int GetBonusLeagueExp(int winStreakCount) => _winStreakMap[winStreakCount]?.LeagueExpBonus ?? 0;

    /// <summary>
    /// Rounds to the nearest whole unit: 130 soft at a coefficient of 12 is 1560 * 0.01 = 15.6, so
    /// 16.
    /// </summary>
    public int GetBonusSoft(int currentSoft, int winStreakCount) =>
        (int)MathF.Round(currentSoft * GetSoftBonusCoefficient(winStreakCount) * Percent);
}
