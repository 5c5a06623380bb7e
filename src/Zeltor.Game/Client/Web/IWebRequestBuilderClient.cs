using Zeltor.Meta.Web;

namespace Zeltor.Client;

/// <summary>The client's requests. Those that concern an account are made for the signed-in one.</summary>
public interface IWebRequestBuilderClient : IWebRequestBuilder
{
    /// <summary>Every call makes a new account.</summary>
    void GenerateGuestUserData(string deviceId, Action<DataResponse<AccountInfoDTO>>? callback);

    void ChangeAccountName(string newAccountName, Action<Response>? callback);

    /// <summary>Counts this opening of the game, and answers with the new count.</summary>
    void LoadOpenAppNumber(Action<DataResponse<OpenAppDTO>>? callback);

    /// <summary>Raises the advertisement level, and answers with the new one.</summary>
    void LoadAdLevel(Action<DataResponse<AdLevelDTO>>? callback);

    void LoadLocalizationVersion(string language, Action<DataResponse<LocalizationVersionDTO>>? callback);

    void LoadLocalizationText(string language, Action<DataResponse<Dictionary<string, string>>>? callback);

    void GetAllUserAvatars(Action<DataResponse<AvatarDTO[]>>? callback);

    /// <summary>The answer that the meta server gave to the account's report of a match, once it has given one.</summary>
    void GetMatchAnswer(string matchId, Action<DataResponse<MatchAnswerDTO>>? callback);

    void UpdateAvatarsLevelsParameters(Action<DataResponse<UpdateAvatarsLevelsParametersResponse>>? callback);

    void IncreaseAdViews(Action<DataResponse<IncreaseAdViewsDTO>>? callback);

    /// <summary>Raises an open avatar by one level, for the price of that level.</summary>
    void IncreaseAvatarLevels(string avatarId, Action<DataResponse<IncreaseAvatarLevelResponse>>? callback);

    /// <summary>Turns an open avatar with all its shards gold, for the price of its class.</summary>
    void EvolveAvatar(string avatarId, Action<DataResponse<IncreaseAvatarLevelResponse>>? callback);

    /// <summary>Served only in development.</summary>
    void AddDebugAvatarShards(string shardId, int count, Action<Response>? callback);

    void CheckExistingOfAccountWithSocial(
        string gpgUid, AuthorizationType type, Action<DataResponse<CheckExistingOfAccountWithGpgDTO>>? callback);

    void LinkSocialToAccount(string userUid, string socialUid, AuthorizationType type, Action<Response>? callback);

    void UnlinkGpgToAccount(string socialUid, AuthorizationType type, Action<DataResponse<bool>>? callback);

    /// <summary>Asks that the purchases of one account be kept by another.</summary>
    void MergePurchases(string oldUid, string newUid, Action<DataResponse<bool>>? callback);

    void PostContentShowed(IEnumerable<string>? contentIds, Action<Response>? callback);

    /// <summary>Buys a product. The server chooses the currency that pays, and names it in the answer.</summary>
    void InitiatePurchase(string productId, Action<DataResponse<PurchaseTransactionDTO>>? callback);

    void GetAllProducts(Action<DataResponse<ShopProductDTO[]>>? callback);

    /// <summary>Gives back every booster held, for the Materia paid.</summary>
    void RevertAllBoosters(Action<DataResponse<UserBalanceDTO>>? callback);

    void RevertBooster(string productId, Action<DataResponse<UserBalanceDTO>>? callback);

    void GetOffers(Action<DataResponse<OfferProductDTO[]>>? callback);

    /// <summary>Every instant offer, and whether one may be shown now.</summary>
    void GetInstantOffers(Action<DataResponse<UpdateInstantOffersResponse>>? callback);

    /// <summary>Tells that an instant offer has been shown, which starts the wait for the next one.</summary>
    void PostInstantOfferShowed(Action<Response>? callback);

    void GetUserBalance(Action<DataResponse<AccountBalanceDTO>>? callback);

    /// <summary>The days of the account's current week of daily rewards, and which of them is today's.</summary>
    void GetDailyRewards(Action<DataResponse<DailyRewardsResponseDTO>>? callback);

    /// <summary>Claims a day's reward; a day claimed already is answered again and pays nothing more.</summary>
    void PostDailyReward(int day, Action<DataResponse<DailyRewardReceivedDTO>>? callback);

    void GetDailyQuests(Action<DataResponse<GetDailyQuestResponse>>? callback);

    /// <summary>Claims a completed quest by its reward id; the answer holds the new level and Materia.</summary>
    void PostDailyQuestsReward(string rewardId, Action<DataResponse<DailyQuestRewardDto>>? callback);

    void GetEventJournal(Action<DataResponse<EventJournalItemDTO[]>>? callback);

    void DelEventJournalItem(string eventJournalItemId, Action<Response>? callback);

    /// <summary>Served only in development.</summary>
    void AddLeagueExp(int exp, Action<Response>? callback);

    void LoadGlobalLeaderboard(
        GlobalLeaderboardType topType, int topCount, Action<DataResponse<GlobalLeaderboardDTO>>? callback);

    /// <summary>For each id, whether the account has been shown it.</summary>
    void GetContentShowedItems(
        IEnumerable<string>? contentIds, Action<DataResponse<Dictionary<string, bool>>>? callback);

    void GetMaintenanceInfo(Action<DataResponse<MaintenanceDTO>>? callback);

    void GetUserAbilitiesLevelsParameters(Action<DataResponse<UserAbilitiesLevelsParametersResponse>>? callback);

    void UpgradeUserAbilityLevel(Action<DataResponse<UserUpgradeAbilityLevelResponse>>? callback);

    void PostFirebaseToken(string firebaseToken, string timeZone, string language, Action<Response>? callback);
}
