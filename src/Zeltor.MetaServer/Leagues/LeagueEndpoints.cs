/*
 * Maps the routes for leagues, leaderboards and win streaks. The tables of leagues, experience and
 * bonuses come straight from the ladder and the settings, while boards and streaks read the
 * account named in the request. Only the development route changes an account, and it does so
 * through the ladder, so that promotions and journal entries follow as usual.
 */
namespace Zeltor.MetaServer;

/// <summary>The leagues, the leaderboards and the win streak.</summary>
internal sealed class LeagueEndpoints(
    LeagueSettings settings,
    LeagueLadder ladder,
    Leaderboards leaderboards,
    AccountStore accounts,
    MetaServerOptions options) : IEndpoints
{
    private const int MaxRows = 1000;

    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.LeaguesInfo, _ => ladder.Leagues);
        routes.Get(MetaRoutes.LeaguesExpInfo, _ => settings.ExperienceByPlace.NumberedFromOne());
        routes.Get(MetaRoutes.TotalLeaguesLeaderboard, request => Rank(request, leaderboards.AllLeagues));
        routes.Get(MetaRoutes.MyLeagueLeaderboard, request => Rank(request, leaderboards.OwnLeague));
        routes.Get(MetaRoutes.GetWinStreakRewards, _ => settings.StreakBonuses.NumberedFromOne());
        routes.Get(MetaRoutes.GetWinStreakByUser, Streak);
        // Outside development the path is not registered, so the pipeline's fallback answers it.
        if (options.IsDevelopment)
        {
            routes.Get(MetaRoutes.AddLeagueExp, GrantExperience);
        }
    }

    /// <summary>
    /// Both boards share this, differing only in the delegate passed in; the limit is between 1 and
    /// MaxRows.
    /// </summary>
    private GlobalLeaderboardDTO Rank(ApiRequest request, Func<Account, int, GlobalLeaderboardDTO> board) =>
        accounts.Read(request.Id("userUid"), account => board(account, request.Number("limit", 1, MaxRows)));

    private WinStreakCountData Streak(ApiRequest request) =>
        new() { WinStreakCount = accounts.Read(request.Id("userUid"), account => account.WinStreak) };

    private void GrantExperience(ApiRequest request)
    {
        // A negative number is allowed and moves the account down the ladder.
        var change = request.Number("exp", -Amounts.MaxGrant, Amounts.MaxGrant);
        accounts.Update(request.Uid, account => ladder.AddExperience(account, change));
    }
}
