/*
 * Connects the requests around a match to work on one account. A report goes to MatchReports, or
 * to a debug grant when it names no match. A finished match leaves its amounts in the account's
 * LastMatch, and the ad and the purchase bonus each pay them again, guarded by a flag of their
 * own. The next finished match replaces that record with both flags down, and a leave clears it.
 */
namespace Zeltor.MetaServer;

/// <summary>Around a match: names for its bots, its report, and the two ways to be paid for it again.</summary>
internal sealed class MatchEndpoints(
    AccountStore accounts,
    MatchReports reports,
    AccountLevels levels,
    NameSettings names,
    MatchSettings settings,
    Dice dice,
    TimeProvider time,
    MetaServerOptions options) : IEndpoints
{
    private const int MaxBotNames = 1000;

    // The client decides by its own clock, which stands still while the device sleeps.
    private static readonly TimeSpan PurchaseBonusGrace = TimeSpan.FromHours(1);

    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GetNpcNames, request => names.Draw(request.Number("limit", 0, MaxBotNames), dice));
        routes.Post(MetaRoutes.PostUserData, Report);
        routes.Get(
            MetaRoutes.GetMatchAnswer,
            request => accounts.Read(request.Uid, account => reports.AnswerOf(account, request.Text("matchId"))));
        routes.Get(
            MetaRoutes.GetShouldShowPostMatchRewardedAd,
            request => accounts.Read(PostMatchUid(request), OffersAd));
        routes.Post(MetaRoutes.PostPostMatchRewardedAdShown, request => accounts.Update(PostMatchUid(request), PayAd));
        routes.Post(
            MetaRoutes.PostPostMatchPurchaseRewardedBonus,
            request => accounts.Update(PostMatchUid(request), PayPurchaseBonus));
    }

    /// <summary>
    /// Refuses another type before any account is opened.
    /// </summary>
    private static string PostMatchUid(ApiRequest request) =>
        request.Text("type") == "postMatch" ? request.Uid : throw Refusal.BadInput("\"type\" must be postMatch.");

    private EndMatchDTO Report(ApiRequest request)
    {
        var report = request.Body<UserGameData>();
        // The account is the one named in the body, not request.Uid, because a match server
        // reports for its players.
        return accounts.Update(
            ApiRequest.CheckId("userUID", report.UserUID),
            account => string.IsNullOrEmpty(report.MatchId)
                ? GrantExperience(account, report.Experience)
                : reports.Accept(account, report));
    }

    private EndMatchDTO GrantExperience(Account account, int experience)
    {
        if (!options.IsDevelopment)
        {
            throw Refusal.NotAllowed("A report without a match is a debug grant, and this is no development server.");
        }

        levels.AddExperience(account, ApiRequest.CheckNumber("score", experience, 0, Amounts.MaxGrant));
        return new EndMatchDTO();
    }

    private DateOnly Today => DateOnly.FromDateTime(time.GetUtcNow().UtcDateTime);

    /// <summary>
    /// With 5 ads a day, the fifth is paid at a count of 4 and a sixth is refused. The count reads
    /// as 0 once the UTC date changes.
    /// </summary>
    private bool HasAdsLeft(Account account) => account.PaidAds.On(Today) < settings.PostMatchAdsPerDay;

    private bool OffersAd(Account account) => account.LastMatch is { IsAdPaid: false } && HasAdsLeft(account);

    private AccountBalanceDTO PayAd(Account account)
    {
        var match = account.LastMatch
            ?? throw Refusal.Because(ResponseErrorCode.TooEarly, "There is no finished match to pay again.");
        // A repeated call for a paid match skips the allowance check and just answers the balance,
        // so a retry neither fails nor pays twice.
        if (!match.IsAdPaid)
        {
            // Checked before the flag is set, so a refused ad leaves the match payable on a later
            // day while it is still the latest.
            if (!HasAdsLeft(account))
            {
                throw Refusal.Because(ResponseErrorCode.TooEarly, "Today's ads are all paid. Come back tomorrow.");
            }

            match.IsAdPaid = true;
            account.PaidAds.Add(Today);
            PayAgain(account, match);
        }

        return account.Wallet.Describe();
    }

    // Whoever once had the bonus is never refused, only no longer paid: the client's dialog can do nothing but retry.
    private AccountBalanceDTO PayPurchaseBonus(Account account)
    {
        var endsAt = account.PurchaseBonusEndsAt ?? throw Refusal.NotAllowed("The account has no purchase bonus.");
        // The time of the report counts, not that of the claim: with a bonus that ended at 12:00,
        // a match reported at 13:00 is still paid, one at 13:01 is not.
        if (account.LastMatch is { IsPurchaseBonusPaid: false } match
            && match.ReportedAt <= endsAt + PurchaseBonusGrace)
        {
            match.IsPurchaseBonusPaid = true;
            PayAgain(account, match);
        }

        return account.Wallet.Describe();
    }

    /// <summary>
    /// Goes past MatchReports, so quests, tallies and league experience do not count the match
    /// again. Callers must check and set their flag first.
    /// </summary>
    private void PayAgain(Account account, LastMatch match)
    {
        account.Wallet.AddMateria(match.Materia);
        levels.AddExperience(account, match.Experience);
    }
}
