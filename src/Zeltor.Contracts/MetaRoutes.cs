/*
 * Gives the game and the meta server one shared list of paths, so both sides name an endpoint by
 * the same constant. Each path starts with a slash and has no placeholders, so an id has to travel
 * outside the path. The compiler copies constants into the assemblies that use them, so after a
 * path changes every user must be rebuilt, not just this library. Some paths begin with another
 * whole path, so they must be matched in full and not by prefix.
 */
namespace Zeltor.Contracts;

/// <summary>The path of every meta-server endpoint, named after the game's address setting for it.</summary>
public static class MetaRoutes
{
    /// <summary>
    /// Takes the UserGameData of one player; EndMatchDTO is the answer to it.
    /// </summary>
    public const string PostUserData = "/matches/report";
    /// <summary>
    /// Lets a caller ask again for the answer to a report: MatchAnswerDTO holds none until the
    /// report has been answered.
    /// </summary>
    public const string GetMatchAnswer = "/matches/report/answer";
    public const string GetNpcNames = "/matches/bot-names";
    public const string GetNpcAvatars = "/matches/bot-avatars";
    public const string GetShouldShowPostMatchRewardedAd = "/matches/ad";
    public const string PostPostMatchRewardedAdShown = "/matches/ad/shown";
    public const string PostPostMatchPurchaseRewardedBonus = "/matches/purchase-bonus";

    public const string Ping = "/actuator/health/ping";
    public const string CheckVersion = "/version";
    public const string GetGdprVersion = "/version/gdpr";
    public const string GetMaintenanceVersions = "/version/maintenance";
    public const string GetGameConfig = "/config";
    public const string LocalizationVersion = "/texts/version";
    public const string LocalizationText = "/texts";

    /// <summary>
    /// The paths of this group share the stem /account, which is also an endpoint itself, so a
    /// prefix match on it would swallow the balance, the name and the rest.
    /// </summary>
    public const string GenerateGuestUserData = "/account/guest";
    public const string GetAccountLevelInfo = "/account";
    public const string GetUserBalance = "/account/balance";
    public const string ChangeAccountName = "/account/name";
    public const string ValidateInGameName = "/account/name/check";
    public const string IncreaseOpenApp = "/account/app-openings";
    public const string IncreaseAdLevel = "/account/ad-level";
    public const string IncreaseAdViews = "/account/ad-views";
    public const string GetAccountByExternalSocial = "/account/platform";
    public const string LinkGpgToAccount = "/account/platform/link";
    public const string UnlinkGpgToAccount = "/account/platform/unlink";
    public const string PostFirebaseToken = "/account/push-token";
    /// <summary>
    /// Adds to the shown items, while the shorter path below reads them; mixing up the two
    /// constants swaps a write for a read.
    /// </summary>
    public const string ContentShowed = "/account/shown/add";
    public const string GetContentShowedItems = "/account/shown";

    public const string GetAvatars = "/avatars";
    public const string GetAvatarInfo = "/avatars/one";
    public const string GetAvatarsLevelsParameters = "/avatars/levels";

    /// <summary>
    /// The names speak of abilities but the paths of the laboratory, so a search for one word
    /// misses the other. Curves are the level parameters of the abilities, while levels are those
    /// that an account has reached.
    /// </summary>
    public const string GetAbilitiesLevelsParameters = "/laboratory/curves";
    public const string GetUpgradeAbilitiesLevelsPoints = "/laboratory/points";
    public const string GetUserAbilitiesLevelsParameters = "/laboratory/levels";
    public const string UpgradeUserAbilityLevelParameters = "/laboratory/upgrade";

    public const string GetUserAchievements = "/achievements";
    public const string PostUserAchievementReward = "/achievements/claim";

    /// <summary>
    /// The constants say inventory and items where the path says boosters; likewise, the loot boxes
    /// below are chests in their paths.
    /// </summary>
    public const string GetUserInventory = "/boosters";
    public const string UseAllItems = "/boosters/use";

    public const string GetAllLootBoxes = "/chests";
    public const string GetLootBoxParameters = "/chests/ranges";

    public const string LeaguesInfo = "/leagues";
    public const string LeaguesExpInfo = "/leagues/places";
    /// <summary>
    /// Differs from the next path only by its ending: this one ranks across the leagues, the next
    /// within the account's own.
    /// </summary>
    public const string TotalLeaguesLeaderboard = "/leagues/leaderboard";
    public const string MyLeagueLeaderboard = "/leagues/leaderboard/own";
    public const string GetWinStreakRewards = "/leagues/streak/bonuses";
    public const string GetWinStreakByUser = "/leagues/streak";

    public const string GetAllGameEvents = "/events";
    public const string GetIsEventActive = "/events/active";
    public const string GetGameEventsGloryPointsMap = "/events/places";
    public const string PostAddGameEventLives = "/events/lives";
    public const string PostAddGameEventsReward = "/events/claim";
    public const string PutUserLeaveGame = "/events/leave";

    public const string GetUserDailyRewards = "/daily-rewards";
    public const string PostUserDailyReward = "/daily-rewards/claim";

    public const string GetEventJournal = "/journal";
    public const string DeleteEventJournalItem = "/journal/entry";

    public const string GetDailyQuest = "/quests";
    public const string PostDailyQuestReward = "/quests/claim";
    /// <summary>
    /// Swaps an unfinished quest for another, which GetDailyQuestResponse allows through
    /// IsPossibleNew.
    /// </summary>
    public const string GetReplaceDailyQuest = "/quests/replace";
    /// <summary>
    /// Renews a claimed quest, which GetDailyQuestResponse allows through IsPossibleUpdate, not
    /// through IsPossibleNew.
    /// </summary>
    public const string GetRenewDailyQuest = "/quests/renew";

    public const string GetAllProducts = "/shop/products";
    public const string InitiatePurchase = "/shop/purchase";
    public const string RevertAllBoosters = "/shop/boosters/refund";
    public const string GetUserOffers = "/shop/offers";
    public const string MergePurchases = "/shop/purchases/merge";

    /// <summary>The client reaches it by the host alone, without an address setting.</summary>
    public const string InstantOffers = "/instant-offers";

    public const string ClickHouse = "/telemetry/rows";
    /// <summary>
    /// The path for the match snapshots, whose shape is AnalyticsStageMatchData.
    /// </summary>
    public const string StageMatchAnalytics = "/telemetry/snapshots";
    public const string PostServerStatus = "/telemetry/server-state";
    public const string StartServerMatch = "/telemetry/match-start";
    public const string StopServerMatch = "/telemetry/match-stop";

    public const string AddLeagueExp = "/debug/league-experience";
    public const string PostAddDebugGloryPoints = "/debug/event-points";

    /// <summary>
    /// From here on the paths belong to stems used further up, such as /avatars, /chests and
    /// /debug, so check the whole class for a clash before adding a path.
    /// </summary>
    public const string AvatarIncreaseLevel = "/avatars/level-up";
    public const string PostEvolveToGoldAvatar = "/avatars/evolve";
    public const string PostStartOpeningLootBox = "/chests/start";
    public const string PostOpenLootBox = "/chests/open";
    /// <summary>
    /// Separate from /chests/open above: the extra segment keeps the two apart, so neither may be
    /// shortened to the other.
    /// </summary>
    public const string PostGenerateLootBoxAndOpen = "/chests/owed/open";
    public const string GetAddDebugAvatarShards = "/debug/avatar-shards";
    public const string PostAddDebugLootBox = "/debug/chest";
}
