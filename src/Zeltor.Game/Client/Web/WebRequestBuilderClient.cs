/*
 * Turns each client call into one HTTP request: it takes an address from the settings, adds the
 * query or body, and passes the callback on to Http, through which the answer comes back. Most
 * account requests go through ForAccount, which sends the uid under the key "uid"; routes that
 * expect "userUid" build their query themselves, and linking, unlinking and the push token carry
 * the uid in the body. The uid is read from the account holder anew for each request, so a change
 * of account applies from the next call on.
 */
using System.Net;
using System.Text.Json;
using Zeltor.Meta.Web;

namespace Zeltor.Client;

/// <summary>Composes the client's requests, with the account's uid as it is at the moment of each call.</summary>
public sealed class WebRequestBuilderClient(
    MetaServerSettings settings, HttpRequestFactory http, AccountDataHolder account)
    : WebRequestBuilder(settings, http), IWebRequestBuilderClient
{
    /// <summary>
    /// A null or empty userUid is replaced by the signed-in account's; the request itself is left
    /// to the base class.
    /// </summary>
    public override void GetNpcNames(int namesCount, string? userUid, Action<DataResponse<string[]>>? callback) =>
        base.GetNpcNames(namesCount, string.IsNullOrEmpty(userUid) ? account.Uid : userUid, callback);

    /// <summary>
    /// Replaces the base request instead of extending it, so that the config asked for is the one
    /// of type "client".
    /// </summary>
    public override void GetMetaConfig(Action<DataResponse<Dictionary<string, JsonElement>>>? callback) =>
        Http.Get(Settings.GetGameConfigUri.SetQuery(("type", "client")), callback);

    /// <summary>
    /// Sends the device id and no uid, since the account is only being made by this call.
    /// </summary>
    public void GenerateGuestUserData(string deviceId, Action<DataResponse<AccountInfoDTO>>? callback) =>
        Http.Get(Settings.GenerateGuestUserDataUri.SetQuery(("deviceId", deviceId)), callback);

    /// <summary>
    /// The name is free text and is wrapped by QueryValue.Form, unlike the other query values here,
    /// which are passed as they are.
    /// </summary>
    public void ChangeAccountName(string newAccountName, Action<Response>? callback) =>
        Http.Put(
            ForAccount(Settings.ChangeAccountNameUri, ("name", QueryValue.Form(newAccountName))),
            null,
            HttpStatusCode.BadRequest,
            callback);

    /// <summary>
    /// A PUT, because the call changes the count: a second call in the same run would be counted as
    /// another opening.
    /// </summary>
    public void LoadOpenAppNumber(Action<DataResponse<OpenAppDTO>>? callback) =>
        Http.Put(ForAccount(Settings.IncreaseOpenAppUri), null, callback);

    /// <summary>
    /// Not a plain read despite its name. Each call raises the level, so it should not be repeated
    /// just to refresh a value.
    /// </summary>
    public void LoadAdLevel(Action<DataResponse<AdLevelDTO>>? callback) =>
        Http.Put(ForAccount(Settings.IncreaseAdLevelUri), null, callback);

    /// <summary>
    /// Lowercased by invariant rules, so "IT" becomes "it" on a Turkish device too, where the
    /// culture's own rules would give a dotless i. The language must not be null.
    /// </summary>
    public void LoadLocalizationVersion(string language, Action<DataResponse<LocalizationVersionDTO>>? callback) =>
        Http.Get(Settings.LocalizationVersionUri.SetQuery(("lang", language.ToLowerInvariant())), callback);

    public void LoadLocalizationText(string language, Action<DataResponse<Dictionary<string, string>>>? callback) =>
        Http.Get(Settings.LocalizationTextUri.SetQuery(("lang", language.ToLowerInvariant())), callback);

    public void GetMatchAnswer(string matchId, Action<DataResponse<MatchAnswerDTO>>? callback) =>
        Http.Get(Settings.GetMatchAnswerUri.SetQuery(("uid", account.Uid), ("matchId", matchId)), callback);

    /// <summary>
    /// This route names the account "userUid", so ForAccount, which writes "uid", does not fit.
    /// </summary>
    public void GetAllUserAvatars(Action<DataResponse<AvatarDTO[]>>? callback) =>
        Http.Get(Settings.GetAvatarsUri.SetQuery(("userUid", account.Uid)), callback);

    /// <summary>
    /// The address carries no account, unlike the request for the abilities' parameters.
    /// </summary>
    public void UpdateAvatarsLevelsParameters(Action<DataResponse<UpdateAvatarsLevelsParametersResponse>>? callback) =>
        Http.Get(Settings.GetAvatarsLevelsParametersUri, callback);

    public void IncreaseAdViews(Action<DataResponse<IncreaseAdViewsDTO>>? callback) =>
        Http.Put(ForAccount(Settings.IncreaseAdViewsUri), null, callback);

    public void IncreaseAvatarLevels(
        string avatarId, Action<DataResponse<IncreaseAvatarLevelResponse>>? callback) =>
        Http.Post(ForAccount(Settings.AvatarIncreaseLevelUri, ("id", avatarId)), null, callback);

    /// <summary>
    /// The keys differ from those of IncreaseAvatarLevels: "userUid" and "avatarId" here, "uid" and
    /// "id" there.
    /// </summary>
    public void EvolveAvatar(string avatarId, Action<DataResponse<IncreaseAvatarLevelResponse>>? callback) =>
        Http.Post(
            Settings.PostEvolveToGoldAvatarUri.SetQuery(("userUid", account.Uid), ("avatarId", avatarId)),
            null,
            callback);

    public void AddDebugAvatarShards(string shardId, int count, Action<Response>? callback) =>
        Http.Get(
            Settings.GetAddDebugAvatarShards.SetQuery(
                ("userUid", account.Uid), ("shardId", shardId), ("count", count)),
            callback);

    /// <summary>
    /// The "uid" sent here is the social service's id and not the account's, and the type travels
    /// as its text.
    /// </summary>
    public void CheckExistingOfAccountWithSocial(
        string gpgUid, AuthorizationType type, Action<DataResponse<CheckExistingOfAccountWithGpgDTO>>? callback) =>
        Http.Get(Settings.GetAccountByExternalSocialUri.SetQuery(("uid", gpgUid), ("type", type.ToString())), callback);

    /// <summary>
    /// Links the account named by the caller, which need not be the signed-in one. Both ids go in
    /// the body.
    /// </summary>
    public void LinkSocialToAccount(
        string userUid, string socialUid, AuthorizationType type, Action<Response>? callback) =>
        Http.Put(
            Settings.LinkGpgToAccountUri,
            new PlatformLinkRequest { AccountUid = userUid, ExternalUid = socialUid, ServiceType = type },
            callback);

    /// <summary>
    /// Unlike linking, this takes no account from the caller and always acts on the signed-in one.
    /// </summary>
    public void UnlinkGpgToAccount(string socialUid, AuthorizationType type, Action<DataResponse<bool>>? callback) =>
        Http.Delete(
            Settings.UnlinkGpgToAccountUri,
            new PlatformUnlinkRequest { AccountUid = account.Uid, ExternalUid = socialUid, ServiceType = type },
            callback);

    /// <summary>
    /// Both uids come from the caller and the signed-in one is not consulted, so the order of the
    /// arguments decides which account keeps the purchases.
    /// </summary>
    public void MergePurchases(string oldUid, string newUid, Action<DataResponse<bool>>? callback) =>
        Http.Put(Settings.MergePurchasesUri.SetQuery(("oldUid", oldUid), ("newUid", newUid)), null, callback);

    /// <summary>
    /// The ids go as a single query value with a comma between them, so "a" and "b" are sent as
    /// "a,b". GetContentShowedItems writes them the same way.
    /// </summary>
    public void PostContentShowed(IEnumerable<string>? contentIds, Action<Response>? callback) =>
        Http.Post(ForAccount(Settings.ContentShowedUri, ("contentIds", contentIds.ToString(","))), null, callback);

    public void InitiatePurchase(string productId, Action<DataResponse<PurchaseTransactionDTO>>? callback) =>
        Http.Post(ForAccount(Settings.InitiatePurchaseUri, ("itemId", productId)), null, callback);

    public void GetAllProducts(Action<DataResponse<ShopProductDTO[]>>? callback) =>
        Http.Get(ForAccount(Settings.GetAllProductsUri), callback);

    public void RevertAllBoosters(Action<DataResponse<UserBalanceDTO>>? callback) =>
        Http.Put(ForAccount(Settings.RevertAllBoostersUri), null, callback);

    /// <summary>
    /// Uses the same address as RevertAllBoosters. The "itemId" is all that tells the two apart,
    /// and without it this would be the request that reverts everything.
    /// </summary>
    public void RevertBooster(string productId, Action<DataResponse<UserBalanceDTO>>? callback) =>
        Http.Put(ForAccount(Settings.RevertAllBoostersUri, ("itemId", productId)), null, callback);

    public void GetOffers(Action<DataResponse<OfferProductDTO[]>>? callback) =>
        Http.Get(ForAccount(Settings.GetUserOffersUri), callback);

    /// <summary>
    /// Reading the offers and reporting one as shown share an address; only the verb, GET or POST,
    /// separates them.
    /// </summary>
    public void GetInstantOffers(Action<DataResponse<UpdateInstantOffersResponse>>? callback) =>
        Http.Get(InstantOffersUri, callback);

    public void PostInstantOfferShowed(Action<Response>? callback) => Http.Post(InstantOffersUri, null, callback);

    public void GetUserBalance(Action<DataResponse<AccountBalanceDTO>>? callback) =>
        Http.Get(ForAccount(Settings.GetUserBalanceUri), callback);

    public void GetDailyRewards(Action<DataResponse<DailyRewardsResponseDTO>>? callback) =>
        Http.Get(ForAccount(Settings.GetUserDailyRewardsUri), callback);

    public void PostDailyReward(int day, Action<DataResponse<DailyRewardReceivedDTO>>? callback) =>
        Http.Post(ForAccount(Settings.PostUserDailyRewardUri, ("day", day)), null, callback);

    public void GetDailyQuests(Action<DataResponse<GetDailyQuestResponse>>? callback) =>
        Http.Get(ForAccount(Settings.GetDailyQuestUri), callback);

    /// <summary>
    /// The reward id is sent under the key "dailyQuestId".
    /// </summary>
    public void PostDailyQuestsReward(string rewardId, Action<DataResponse<DailyQuestRewardDto>>? callback) =>
        Http.Post(ForAccount(Settings.PostDailyQuestRewardUri, ("dailyQuestId", rewardId)), null, callback);

    public void GetEventJournal(Action<DataResponse<EventJournalItemDTO[]>>? callback) =>
        Http.Get(ForAccount(Settings.GetEventJournalUri), callback);

    /// <summary>
    /// The entry is named in the query, and the DELETE has no body.
    /// </summary>
    public void DelEventJournalItem(string eventJournalItemId, Action<Response>? callback) =>
        Http.Delete(ForAccount(Settings.DeleteEventJournalItemUri, ("id", eventJournalItemId)), null, callback);

    public void AddLeagueExp(int exp, Action<Response>? callback) =>
        Http.Get(ForAccount(Settings.AddLeagueExpUri, ("exp", exp)), callback);

    /// <summary>
    /// An unlisted topType throws from LeaderboardUri before a request is made, so the callback is
    /// not called in that case.
    /// </summary>
    public void LoadGlobalLeaderboard(
        GlobalLeaderboardType topType, int topCount, Action<DataResponse<GlobalLeaderboardDTO>>? callback) =>
        Http.Get(LeaderboardUri(topType).SetQuery(("userUid", account.Uid), ("limit", topCount)), callback);

    public void GetContentShowedItems(
        IEnumerable<string>? contentIds, Action<DataResponse<Dictionary<string, bool>>>? callback) =>
        Http.Get(ForAccount(Settings.GetContentShowedItemsUri, ("contentIds", contentIds.ToString(","))), callback);

    /// <summary>
    /// Sends no uid, so the request does not depend on who is signed in.
    /// </summary>
    public void GetMaintenanceInfo(Action<DataResponse<MaintenanceDTO>>? callback) =>
        Http.Get(Settings.GetMaintenanceVersionsUri, callback);

    public void GetUserAbilitiesLevelsParameters(
        Action<DataResponse<UserAbilitiesLevelsParametersResponse>>? callback) =>
        Http.Get(ForAccount(Settings.GetUserAbilitiesLevelsParametersUri), callback);

    /// <summary>
    /// Sends the uid alone: the request does not name an ability or a level.
    /// </summary>
    public void UpgradeUserAbilityLevel(Action<DataResponse<UserUpgradeAbilityLevelResponse>>? callback) =>
        Http.Post(ForAccount(Settings.UpgradeUserAbilityLevelParametersUri), null, callback);

    /// <summary>
    /// The token and the uid travel in the body, wrapped in SecretBody, and not in the address.
    /// </summary>
    public void PostFirebaseToken(string firebaseToken, string timeZone, string language, Action<Response>? callback) =>
        Http.Post(
            Settings.PostFirebaseTokenUri,
            new SecretBody(new PushTokenRequest
            {
                AccountUid = account.Uid,
                Token = firebaseToken,
                TimeZone = timeZone,
                Language = language,
            }),
            callback);

    /// <summary>
    /// A property and not a stored value, so that the uid is current at each use. The host comes
    /// from Http and the path from the shared routes, not from the settings.
    /// </summary>
    private string InstantOffersUri => Http.GetHostUri(MetaRoutes.InstantOffers).SetQuery(("userUid", account.Uid));

    /// <summary>
    /// Puts the uid first and the caller's pairs after it: with ("day", 3) the query holds uid and
    /// then day=3, and with no pairs the uid alone.
    /// </summary>
    private string ForAccount(string address, params (string Key, QueryValue Value)[] pairs) =>
        address.SetQuery([("uid", account.Uid), .. pairs]);

    /// <summary>
    /// A new kind of leaderboard needs its own branch here, as there is no default address to fall
    /// back on.
    /// </summary>
    private string LeaderboardUri(GlobalLeaderboardType topType) => topType switch
    {
        GlobalLeaderboardType.MyLeague => Settings.MyLeagueLeaderboardUri,
        GlobalLeaderboardType.TotalLeagues => Settings.TotalLeaguesLeaderboardUri,
        _ => throw new ArgumentOutOfRangeException(nameof(topType), topType, null),
    };
}
