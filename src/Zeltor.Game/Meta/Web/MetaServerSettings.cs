/*
 * Gives the address of each meta server request, together with the two header values that go with
 * them. Nearly all addresses follow one pattern: the getter returns the value stored at
 * initialisation, or else joins MetaServerHost and a route from MetaRoutes. The join happens on
 * each read, so the order in which the properties are initialised does not matter. A ConfigField
 * string is the deployment's key for the property and often differs from the property's name, so
 * renaming one does not rename the other. The last three addresses are nullable and have no
 * fallback.
 */
using Zuzared.ConfigLoader;

namespace Zeltor.Meta.Web;

/// <summary>
/// The meta server of this deployment: its host, its authentication header and its endpoints. An endpoint that the
/// deployment does not name is the host followed by the endpoint's route.
/// </summary>
[ConfigAsset]
public sealed class MetaServerSettings : SettingsRecord, IMetaServerAccess
{
    /// <summary>Nothing reads it: the web frame keeps time-outs of its own.</summary>
    public int Timeout { get; init; } = 100000;

    /// <summary>
    /// Required, as is the token below: there is no default to fall back on, so an object
    /// initialiser that leaves either out does not compile.
    /// </summary>
    [ConfigField("MetaServerHeaderPrivateKey")]
    public required string HeaderPrivateKey { get; init; }

    [ConfigField("MetaServerHeaderPrivateToken")]
    public required string HeaderPrivateToken { get; init; }

    /// <summary>
    /// The start of every address that the deployment does not name. It is joined to the route as
    /// plain text with no separator added, so a slash between them must come from one of the two:
    /// "H" and "R" give "HR".
    /// </summary>
    [ConfigField("MetaServerHost")]
    public required string MetaServerHost { get; init; }

    [ConfigField("MetaServerPostUserDataUri")]
    public string PostUserDataUri
    {
        // The backing field is null until a value is initialised. A value given there is returned
        // whole and the host is not put in front of it, so it must be a complete address and may
        // point to another server. The getters below work the same way.
        get => field ?? MetaServerHost + MetaRoutes.PostUserData;
        init;
    }

    [ConfigField("MetaServerGetNpcNamesUri")]
    public string GetNpcNamesUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetNpcNames;
        init;
    }

    [ConfigField("MetaServerGetNpcAvatarsUri")]
    public string GetNpcAvatarsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetNpcAvatars;
        init;
    }

    /// <summary>
    /// This key has no MetaServer prefix, unlike the ones above. The prefix follows no fixed rule
    /// in this class, so copy a key from its attribute and do not derive it from the property's
    /// name.
    /// </summary>
    [ConfigField("GetMatchAnswerUri")]
    public string GetMatchAnswerUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetMatchAnswer;
        init;
    }

    /// <summary>
    /// This address and the next two belong to the rewarded offers after a match: whether to show
    /// the ad, that it was shown, and the bonus that was bought. Each can be redirected alone, so
    /// moving the whole group takes three keys.
    /// </summary>
    [ConfigField("GetShouldShowPostMatchRewardedAdUri")]
    public string GetShouldShowPostMatchRewardedAdUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetShouldShowPostMatchRewardedAd;
        init;
    }

    [ConfigField("PostPostMatchRewardedAdShownUri")]
    public string PostPostMatchRewardedAdShownUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostPostMatchRewardedAdShown;
        init;
    }

    [ConfigField("PostPostMatchPurchaseRewardedBonusUri")]
    public string PostPostMatchPurchaseRewardedBonusUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostPostMatchPurchaseRewardedBonus;
        init;
    }

    /// <summary>
    /// Separate from the maintenance versions below; naming one leaves the other on the default
    /// host.
    /// </summary>
    [ConfigField("MetaServerCheckVersionUri")]
    public string CheckVersionUri
    {
        get => field ?? MetaServerHost + MetaRoutes.CheckVersion;
        init;
    }

    [ConfigField("MetaServerGetMaintenanceVersionsUri")]
    public string GetMaintenanceVersionsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetMaintenanceVersions;
        init;
    }

    /// <summary>
    /// The key shares almost nothing with the property: a deployment names this address as
    /// LoadMetaConfig, without the Uri ending. The default route still comes from
    /// MetaRoutes.GetGameConfig.
    /// </summary>
    [ConfigField("LoadMetaConfig")]
    public string GetGameConfigUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetGameConfig;
        init;
    }

    [ConfigField("MetaServerLocalizationVersionUri")]
    public string LocalizationVersionUri
    {
        get => field ?? MetaServerHost + MetaRoutes.LocalizationVersion;
        init;
    }

    /// <summary>
    /// The key says only Localization, while the property and the route say LocalizationText. It is
    /// easily confused with the version key above, which differs by one word.
    /// </summary>
    [ConfigField("MetaServerLocalizationUri")]
    public string LocalizationTextUri
    {
        get => field ?? MetaServerHost + MetaRoutes.LocalizationText;
        init;
    }

    [ConfigField("MetaServerGenerateGuestUserDataUri")]
    public string GenerateGuestUserDataUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GenerateGuestUserData;
        init;
    }

    [ConfigField("MetaServerGetAccountLevelInfoUri")]
    public string GetAccountLevelInfoUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetAccountLevelInfo;
        init;
    }

    /// <summary>
    /// The prefix here is Meta and not MetaServer. The inventory, item use, offers, purchase
    /// merging and match start and stop keys are written the same way.
    /// </summary>
    [ConfigField("MetaGetUserBalanceUri")]
    public string GetUserBalanceUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetUserBalance;
        init;
    }

    [ConfigField("MetaServerChangeAccountNameUri")]
    public string ChangeAccountNameUri
    {
        get => field ?? MetaServerHost + MetaRoutes.ChangeAccountName;
        init;
    }

    /// <summary>
    /// Checks a name, while the address above changes it. A similar key near the end, for account
    /// name validity, fills a different property.
    /// </summary>
    [ConfigField("MetaServerValidateInGameNameUri")]
    public string ValidateInGameNameUri
    {
        get => field ?? MetaServerHost + MetaRoutes.ValidateInGameName;
        init;
    }

    [ConfigField("MetaServerIncreaseOpenAppUri")]
    public string IncreaseOpenAppUri
    {
        get => field ?? MetaServerHost + MetaRoutes.IncreaseOpenApp;
        init;
    }

    [ConfigField("MetaServerIncreaseAdLevelUri")]
    public string IncreaseAdLevelUri
    {
        get => field ?? MetaServerHost + MetaRoutes.IncreaseAdLevel;
        init;
    }

    [ConfigField("MetaServerIncreaseAdViewsUri")]
    public string IncreaseAdViewsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.IncreaseAdViews;
        init;
    }

    /// <summary>
    /// Looks an account up by an outside sign-in; the two addresses after it attach and detach one.
    /// The three are set apart from each other, so a redirected link address does not take the
    /// unlink address with it.
    /// </summary>
    [ConfigField("MetaServerGetAccountByExternalSocialUri")]
    public string GetAccountByExternalSocialUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetAccountByExternalSocial;
        init;
    }

    [ConfigField("MetaServerLinkGpgToAccountUri")]
    public string LinkGpgToAccountUri
    {
        get => field ?? MetaServerHost + MetaRoutes.LinkGpgToAccount;
        init;
    }

    [ConfigField("MetaServerUnlinkGpgToAccountUri")]
    public string UnlinkGpgToAccountUri
    {
        get => field ?? MetaServerHost + MetaRoutes.UnlinkGpgToAccount;
        init;
    }

    [ConfigField("PostFirebaseTokenUri")]
    public string PostFirebaseTokenUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostFirebaseToken;
        init;
    }

    /// <summary>
    /// Differs from the next key in more than the ending: this one carries the MetaServer prefix,
    /// and GetContentShowedItemsUri does not.
    /// </summary>
    [ConfigField("MetaServerContentShowedUri")]
    public string ContentShowedUri
    {
        get => field ?? MetaServerHost + MetaRoutes.ContentShowed;
        init;
    }

    [ConfigField("GetContentShowedItemsUri")]
    public string GetContentShowedItemsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetContentShowedItems;
        init;
    }

    [ConfigField("MetaServerGetAvatarsUri")]
    public string GetAvatarsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetAvatars;
        init;
    }

    [ConfigField("MetaServerGetAvatarInfoUri")]
    public string GetAvatarInfoUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetAvatarInfo;
        init;
    }

    /// <summary>
    /// The last of the three avatar keys in a row with the MetaServer prefix; the ability keys that
    /// follow have none.
    /// </summary>
    [ConfigField("MetaServerGetAvatarsLevelsParametersUri")]
    public string GetAvatarsLevelsParametersUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetAvatarsLevelsParameters;
        init;
    }

    /// <summary>
    /// The parameters for abilities in general. GetUserAbilitiesLevelsParametersUri below differs
    /// by the word User alone, and swapping the two keys would send each request to the other's
    /// address.
    /// </summary>
    [ConfigField("GetAbilitiesLevelsParametersUri")]
    public string GetAbilitiesLevelsParametersUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetAbilitiesLevelsParameters;
        init;
    }

    [ConfigField("GetUpgradeAbilitiesLevelsPointsUri")]
    public string GetUpgradeAbilitiesLevelsPointsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetUpgradeAbilitiesLevelsPoints;
        init;
    }

    [ConfigField("GetUserAbilitiesLevelsParametersUri")]
    public string GetUserAbilitiesLevelsParametersUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetUserAbilitiesLevelsParameters;
        init;
    }

    /// <summary>
    /// Raises the level of a user's ability, while the addresses above it only read.
    /// </summary>
    [ConfigField("UpgradeUserAbilityLevelParametersUri")]
    public string UpgradeUserAbilityLevelParametersUri
    {
        get => field ?? MetaServerHost + MetaRoutes.UpgradeUserAbilityLevelParameters;
        init;
    }

    [ConfigField("GetUserAchievementsUri")]
    public string GetUserAchievementsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetUserAchievements;
        init;
    }

    [ConfigField("PostUserAchievementRewardUri")]
    public string PostUserAchievementRewardUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostUserAchievementReward;
        init;
    }

    [ConfigField("MetaGetUserInventoryUri")]
    public string GetUserInventoryUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetUserInventory;
        init;
    }

    /// <summary>
    /// The key leaves out the word User that the inventory key above has, and so does the property.
    /// </summary>
    [ConfigField("MetaUseAllItemsUri")]
    public string UseAllItemsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.UseAllItems;
        init;
    }

    [ConfigField("MetaServerGetAllProductsUri")]
    public string GetAllProductsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetAllProducts;
        init;
    }

    /// <summary>
    /// ShopSystem's purchases end in a request of this kind, and its answer carries the new
    /// balances. A deployment that redirects it should keep it on a server that knows the products
    /// from GetAllProductsUri.
    /// </summary>
    [ConfigField("MetaServerInitiatePurchaseUri")]
    public string InitiatePurchaseUri
    {
        get => field ?? MetaServerHost + MetaRoutes.InitiatePurchase;
        init;
    }

    /// <summary>
    /// The booster refund address of this class, named for the refund of all boosters.
    /// </summary>
    [ConfigField("MetaServerRevertAllBoostersUri")]
    public string RevertAllBoostersUri
    {
        get => field ?? MetaServerHost + MetaRoutes.RevertAllBoosters;
        init;
    }

    [ConfigField("MetaGetUserOffersUri")]
    public string GetUserOffersUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetUserOffers;
        init;
    }

    [ConfigField("MetaMergePurchasesUri")]
    public string MergePurchasesUri
    {
        get => field ?? MetaServerHost + MetaRoutes.MergePurchases;
        init;
    }

    [ConfigField("GetAllLootBoxesUri")]
    public string GetAllLootBoxesUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetAllLootBoxes;
        init;
    }

    [ConfigField("GetLootBoxParametersUri")]
    public string GetLootBoxParametersUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetLootBoxParameters;
        init;
    }

    [ConfigField("LeaguesInfoUri")]
    public string LeaguesInfoUri
    {
        get => field ?? MetaServerHost + MetaRoutes.LeaguesInfo;
        init;
    }

    /// <summary>
    /// Neither the property nor the key ends in Uri, though the value is an address like the
    /// others.
    /// </summary>
    [ConfigField("LeaguesExpInfo")]
    public string LeaguesExpInfo
    {
        get => field ?? MetaServerHost + MetaRoutes.LeaguesExpInfo;
        init;
    }

    /// <summary>
    /// The leaderboard across leagues; the next address is for the player's own league.
    /// </summary>
    [ConfigField("TotalLeaguesLeaderboardUri")]
    public string TotalLeaguesLeaderboardUri
    {
        get => field ?? MetaServerHost + MetaRoutes.TotalLeaguesLeaderboard;
        init;
    }

    [ConfigField("MyLeagueLeaderboardUri")]
    public string MyLeagueLeaderboardUri
    {
        get => field ?? MetaServerHost + MetaRoutes.MyLeagueLeaderboard;
        init;
    }

    /// <summary>
    /// The rewards of the win streak, whereas the next address tells how far one user's streak has
    /// come.
    /// </summary>
    [ConfigField("GetWinStreakRewardsUri")]
    public string GetWinStreakRewardsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetWinStreakRewards;
        init;
    }

    [ConfigField("GetWinStreakByUserUri")]
    public string GetWinStreakByUserUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetWinStreakByUser;
        init;
    }

    [ConfigField("GetUserDailyRewardsUri")]
    public string GetUserDailyRewardsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetUserDailyRewards;
        init;
    }

    [ConfigField("PostUserDailyRewardUri")]
    public string PostUserDailyRewardUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostUserDailyReward;
        init;
    }

    [ConfigField("GetAllGameEventsUri")]
    public string GetAllGameEventsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetAllGameEvents;
        init;
    }

    /// <summary>
    /// Asks about event activity, while the address above lists the events.
    /// </summary>
    [ConfigField("GetIsEventActiveUri")]
    public string GetIsEventActiveUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetIsEventActive;
        init;
    }

    [ConfigField("GetGameEventsGloryPointsMapUri")]
    public string GetGameEventsGloryPointsMapUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetGameEventsGloryPointsMap;
        init;
    }

    [ConfigField("PostAddGameEventLivesUri")]
    public string PostAddGameEventLivesUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostAddGameEventLives;
        init;
    }

    [ConfigField("PostAddGameEventsRewardUri")]
    public string PostAddGameEventsRewardUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostAddGameEventsReward;
        init;
    }

    [ConfigField("PutUserLeaveGameUri")]
    public string PutUserLeaveGameUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PutUserLeaveGame;
        init;
    }

    [ConfigField("GetDailyQuestUri")]
    public string GetDailyQuestUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetDailyQuest;
        init;
    }

    [ConfigField("PostDailyQuestRewardUri")]
    public string PostDailyQuestRewardUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostDailyQuestReward;
        init;
    }

    /// <summary>
    /// Replacing a quest and renewing quests have separate routes and keys, so one can be
    /// redirected without the other.
    /// </summary>
    [ConfigField("GetReplaceDailyQuestUri")]
    public string GetReplaceDailyQuestUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetReplaceDailyQuest;
        init;
    }

    [ConfigField("GetRenewDailyQuestUri")]
    public string GetRenewDailyQuestUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetRenewDailyQuest;
        init;
    }

    [ConfigField("GetEventJournalUri")]
    public string GetEventJournalUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetEventJournal;
        init;
    }

    [ConfigField("DeleteEventJournalItemUri")]
    public string DeleteEventJournalItemUri
    {
        get => field ?? MetaServerHost + MetaRoutes.DeleteEventJournalItem;
        init;
    }

    /// <summary>
    /// The fallback is a route on the meta server and not an address of ClickHouse itself, so rows
    /// go to the meta server unless the deployment names another place.
    /// </summary>
    [ConfigField("ClickHouseUri")]
    public string ClickHouseUri
    {
        get => field ?? MetaServerHost + MetaRoutes.ClickHouse;
        init;
    }

    [ConfigField("StageMatchAnalyticsUri")]
    public string StageMatchAnalyticsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.StageMatchAnalytics;
        init;
    }

    [ConfigField("PostServerStatusUri")]
    public string PostServerStatusUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostServerStatus;
        init;
    }

    /// <summary>
    /// The start and stop addresses form a pair under the Meta prefix. Redirect both together, or
    /// the server that is told of a start will not be told of the stop.
    /// </summary>
    [ConfigField("MetaStartServerMatchUri")]
    public string StartServerMatchUri
    {
        get => field ?? MetaServerHost + MetaRoutes.StartServerMatch;
        init;
    }

    [ConfigField("MetaStopServerMatchUri")]
    public string StopServerMatchUri
    {
        get => field ?? MetaServerHost + MetaRoutes.StopServerMatch;
        init;
    }

    /// <summary>
    /// The property ends in Uri but its key does not; a key spelled like the property would not
    /// match.
    /// </summary>
    [ConfigField("AddLeagueExp")]
    public string AddLeagueExpUri
    {
        get => field ?? MetaServerHost + MetaRoutes.AddLeagueExp;
        init;
    }

    [ConfigField("PostAddDebugGloryPointsUri")]
    public string PostAddDebugGloryPointsUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostAddDebugGloryPoints;
        init;
    }

    [ConfigField("MetaServerAvatarIncreaseLevelUri")]
    public string AvatarIncreaseLevelUri
    {
        get => field ?? MetaServerHost + MetaRoutes.AvatarIncreaseLevel;
        init;
    }

    [ConfigField("PostEvolveToGoldAvatarUri")]
    public string PostEvolveToGoldAvatarUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostEvolveToGoldAvatar;
        init;
    }

    /// <summary>
    /// Opening a loot box has a start address and an open address; PostGenerateLootBoxAndOpenUri
    /// below covers making a box and opening it in one request.
    /// </summary>
    [ConfigField("PostStartOpeningLootBoxUri")]
    public string PostStartOpeningLootBoxUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostStartOpeningLootBox;
        init;
    }

    [ConfigField("PostOpenLootBoxUri")]
    public string PostOpenLootBoxUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostOpenLootBox;
        init;
    }

    [ConfigField("PostGenerateLootBoxAndOpenUri")]
    public string PostGenerateLootBoxAndOpenUri
    {
        get => field ?? MetaServerHost + MetaRoutes.PostGenerateLootBoxAndOpen;
        init;
    }

    /// <summary>
    /// This debug address and the next have no Uri ending in property or key, unlike
    /// PostAddDebugGloryPointsUri above.
    /// </summary>
    [ConfigField("GetAddDebugAvatarShards")]
    public string GetAddDebugAvatarShards
    {
        get => field ?? MetaServerHost + MetaRoutes.GetAddDebugAvatarShards;
        init;
    }

    [ConfigField("PostAddDebugLootBox")]
    public string PostAddDebugLootBox
    {
        get => field ?? MetaServerHost + MetaRoutes.PostAddDebugLootBox;
        init;
    }

    [ConfigField("GetGdprVersionUri")]
    public string GetGdprVersionUri
    {
        get => field ?? MetaServerHost + MetaRoutes.GetGdprVersion;
        init;
    }

    // Endpoints that a deployment may name, and that the game does not call.
    [ConfigField("MetaServerAchievementUri")]
    public string? AchievementUri { get; init; }

    /// <summary>
    /// Null when the deployment does not name it, as with its two neighbours: these properties
    /// never build an address from the host.
    /// </summary>
    [ConfigField("MetaServerCheckUserDataUri")]
    public string? CheckUserDataUri { get; init; }

    /// <summary>
    /// Not the key for checking an in-game name, which is MetaServerValidateInGameNameUri above.
    /// </summary>
    [ConfigField("MetaServerCheckAccountNameValidityUri")]
    public string? CheckAccountNameValidityUri { get; init; }
}
