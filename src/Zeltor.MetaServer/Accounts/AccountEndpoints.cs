/*
 * Serves the HTTP routes for accounts: Map ties each route to a lambda or a private method.
 * Handlers check their input first and then work through AccountStore, whose Read and Update load
 * the account and run the given function in one transaction. Refusals are thrown, so a handler
 * returns only when its work succeeded. Platform links and shown ids live in tables of their own,
 * which their classes query while that transaction is open.
 */
namespace Zeltor.MetaServer;

/// <summary>Sign-in, the account record, its name, its counters and what it has been shown.</summary>
internal sealed class AccountEndpoints(
    Database database,
    AccountStore accounts,
    GuestAccounts guests,
    PlatformLinks links,
    ShownContent shown,
    AccountLevels levels,
    LeagueLadder ladder,
    GameEventSettings events,
    TimeProvider time) : IEndpoints
{
    public void Map(RouteTable routes)
    {
        routes.Get(MetaRoutes.GenerateGuestUserData, CreateGuest);
        routes.Get(MetaRoutes.GetAccountLevelInfo, request => accounts.Read(request.Uid, Describe));
        routes.Get(MetaRoutes.GetUserBalance, request => accounts.Read(request.Uid, it => it.Wallet.Describe()));
        routes.Put(MetaRoutes.ChangeAccountName, Rename);
        // Trims as Rename does, so both judge the same text.
        routes.Get(MetaRoutes.ValidateInGameName, request => PlayerName.IsValid(request.Text("name").Trim()));

        routes.Put(MetaRoutes.IncreaseOpenApp, it => new OpenAppDTO { OpenCount = Raise(it, Tally.AppOpenings) });
        routes.Put(MetaRoutes.IncreaseAdLevel, it => new AdLevelDTO { AdLevel = Raise(it, Tally.AdLevel) });
        routes.Put(MetaRoutes.IncreaseAdViews, it => new IncreaseAdViewsDTO { OpenCount = Raise(it, Tally.AdViews) });

        routes.Get(MetaRoutes.GetAccountByExternalSocial, FindLinkedAccount);
        routes.Put(MetaRoutes.LinkGpgToAccount, Link);
        routes.Delete(MetaRoutes.UnlinkGpgToAccount, request => Unlink(request));
        routes.Post(MetaRoutes.PostFirebaseToken, RegisterForPush);

        routes.Get(MetaRoutes.GetContentShowedItems, ListShown);
        routes.Post(MetaRoutes.ContentShowed, MarkShown);
    }

    // A device id is no secret, so it is never a way back into an account: every request makes a new one.
    private AccountInfoDTO CreateGuest(ApiRequest request)
    {
        request.Id("deviceId");
        // The outer write makes creation one transaction, including the Arrange hook and the read
        // that follows it, and the new account is described before it ends.
        return database.Write(() => Describe(guests.Create()));
    }

    /// <summary>
    /// Runs inside a database read or write, since the check for a link is a query of its own
    /// beside the loaded account.
    /// </summary>
    private AccountInfoDTO Describe(Account account)
    {
        // One reading of the clock serves both times below. Days are whole ones, so an account 47
        // hours old reports 1, and a creation time ahead of the clock reports 0. Without a
        // purchase bonus the end falls back to now, which leaves a span of zero.
        var now = time.GetUtcNow();
        return new AccountInfoDTO
        {
            AccountUid = account.Uid,
            AccountName = account.Name,
            AccountLevel = account.Level,
            CurrentExp = account.Experience,
            FinalExp = levels.ExperienceToLeave(account.Level),
            TotalExp = account.TotalExperience,
            NeedShowAds = true,
            Materia = account.Wallet.Materia,
            Catalyst = account.Wallet.Catalyst,
            MatchCount = account.Count(Tally.Matches),
            LeagueExp = account.LeagueExperience,
            LeagueId = ladder.LeagueAt(account.LeagueExperience).Id,
            MaxLeagueId = account.Count(Tally.BestLeague),
            AbilityUpgradePoints = account.Laboratory.Points,
            IsGoogleGamesLinked = links.IsLinked(account),
            DaysAfterRegistration = Math.Max(0, (now - account.CreatedAt).Days),
            PurchaseRewardBonusTime = Amounts.Milliseconds((account.PurchaseBonusEndsAt ?? now) - now),
            IsGameEventEnabled = account.Level >= events.OpensAtLevel,
        };
    }

    private void Rename(ApiRequest request)
    {
        var name = request.Text("name").Trim();
        if (!PlayerName.IsValid(name))
        {
            throw Refusal.Because(ResponseErrorCode.InvalidName, $"A name {PlayerName.Rule}.");
        }

        accounts.Update(request.Uid, account => account.Name = name);
    }

    /// <summary>
    /// A tally not yet stored counts as 0, so the first call returns 1. The new count is returned
    /// from the same transaction that saves it.
    /// </summary>
    private int Raise(ApiRequest request, Tally tally) => accounts.Update(request.Uid, account => account.Add(tally));

    private CheckExistingOfAccountWithGpgDTO FindLinkedAccount(ApiRequest request)
    {
        var user = new PlatformUser(request.Member<AuthorizationType>("type"), request.Id("uid"));
        // The link and the account's name are read in one transaction, so they belong together. A
        // user without a link gets an empty answer, not a refusal.
        return database.Read(() => links.FindAccount(user) is { } uid
            ? new CheckExistingOfAccountWithGpgDTO { AccountUid = uid, AccountName = accounts.Read(uid, it => it.Name) }
            : new CheckExistingOfAccountWithGpgDTO());
    }

    private void Link(ApiRequest request)
    {
        var body = request.Body<PlatformLinkRequest>();
        var user = PlatformUser.Of(body.ServiceType, body.ExternalUid);
        // The lookup and the insert share the update's transaction. Linking the same pair again
        // changes nothing, while a user or an account that is already tied elsewhere is refused.
        accounts.Update(ApiRequest.CheckId("uid", body.AccountUid), account => links.Link(account, user));
    }

    private bool Unlink(ApiRequest request)
    {
        var body = request.Body<PlatformUnlinkRequest>();
        var user = PlatformUser.Of(body.ServiceType, body.ExternalUid);
        // False means that there was no link to remove; a link held by another account is refused
        // instead.
        return accounts.Update(ApiRequest.CheckId("uid", body.AccountUid), account => links.Unlink(account, user));
    }

    private void RegisterForPush(ApiRequest request)
    {
        var body = request.Body<PushTokenRequest>();
        // The token is hashed whatever it holds, so an empty one has to be stopped here or it
        // would be stored as a registration like any other.
        if (body.Token.Length == 0)
        {
            throw Refusal.BadInput("\"androidFCMToken\" is missing.");
        }

        var registration = PushRegistration.Of(
            body.Token, ApiRequest.CheckId("timeZone", body.TimeZone), ApiRequest.CheckId("lang", body.Language));
        // Replaces the earlier registration, so an account keeps one device at a time.
        accounts.Update(ApiRequest.CheckId("uid", body.AccountUid), account => account.Push = registration);
    }

    // Every id asked for is answered, because the client reads a missing one as a finished tutorial.
    private Dictionary<string, bool> ListShown(ApiRequest request) =>
        request.Ids("contentIds").ToDictionary(id => id, accounts.Read(request.Uid, shown.Of).Contains);

    /// <summary>
    /// Ids already stored are ignored, so repeating a request is harmless. The limit is checked
    /// after the inserts: an account with 990 ids that sends 20 new ones reaches 1010 and the
    /// request is refused.
    /// </summary>
    private void MarkShown(ApiRequest request) =>
        accounts.Update(request.Uid, account => shown.Add(account, request.Ids("contentIds")));
}
