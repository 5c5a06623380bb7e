using Zuzared.ConfigLoader;

namespace Zeltor.Meta.Web;

/// <summary>The meta server of this deployment: its host, its authentication header and its endpoints.</summary>
[ConfigAsset]
public sealed class MetaServerSettings : SettingsRecord, IMetaServerAccess
{
    /// <summary>In milliseconds. The web frame keeps time-outs of its own, so nothing reads it.</summary>
    public int Timeout { get; init; } = 100000;

    [ConfigField("MetaServerHeaderPrivateKey")]
    public required string HeaderPrivateKey { get; init; }

    [ConfigField("MetaServerHeaderPrivateToken")]
    public required string HeaderPrivateToken { get; init; }

    [ConfigField("MetaServerHost")]
    public required string MetaServerHost { get; init; }

    public string PostUserDataUri => MetaServerHost + MetaRoutes.PostUserData;

    public string GetNpcNamesUri => MetaServerHost + MetaRoutes.GetNpcNames;

    public string GetNpcAvatarsUri => MetaServerHost + MetaRoutes.GetNpcAvatars;

    public string GetShouldShowPostMatchRewardedAdUri => MetaServerHost + MetaRoutes.GetShouldShowPostMatchRewardedAd;

    public string PostPostMatchRewardedAdShownUri => MetaServerHost + MetaRoutes.PostPostMatchRewardedAdShown;

    public string PostPostMatchPurchaseRewardedBonusUri =>
        MetaServerHost + MetaRoutes.PostPostMatchPurchaseRewardedBonus;

    public string CheckVersionUri => MetaServerHost + MetaRoutes.CheckVersion;

    public string GetMaintenanceVersionsUri => MetaServerHost + MetaRoutes.GetMaintenanceVersions;

    public string GetGameConfigUri => MetaServerHost + MetaRoutes.GetGameConfig;

    public string LocalizationVersionUri => MetaServerHost + MetaRoutes.LocalizationVersion;

    public string LocalizationTextUri => MetaServerHost + MetaRoutes.LocalizationText;

    public string GenerateGuestUserDataUri => MetaServerHost + MetaRoutes.GenerateGuestUserData;

    public string GetAccountLevelInfoUri => MetaServerHost + MetaRoutes.GetAccountLevelInfo;

    public string GetUserBalanceUri => MetaServerHost + MetaRoutes.GetUserBalance;

    public string ChangeAccountNameUri => MetaServerHost + MetaRoutes.ChangeAccountName;

    public string ValidateInGameNameUri => MetaServerHost + MetaRoutes.ValidateInGameName;

    public string IncreaseOpenAppUri => MetaServerHost + MetaRoutes.IncreaseOpenApp;

    public string IncreaseAdLevelUri => MetaServerHost + MetaRoutes.IncreaseAdLevel;

    public string IncreaseAdViewsUri => MetaServerHost + MetaRoutes.IncreaseAdViews;

    public string GetAccountByExternalSocialUri => MetaServerHost + MetaRoutes.GetAccountByExternalSocial;

    public string LinkGpgToAccountUri => MetaServerHost + MetaRoutes.LinkGpgToAccount;

    public string UnlinkGpgToAccountUri => MetaServerHost + MetaRoutes.UnlinkGpgToAccount;

    public string PostFirebaseTokenUri => MetaServerHost + MetaRoutes.PostFirebaseToken;

    public string ContentShowedUri => MetaServerHost + MetaRoutes.ContentShowed;

    public string GetContentShowedItemsUri => MetaServerHost + MetaRoutes.GetContentShowedItems;

    public string GetAvatarsUri => MetaServerHost + MetaRoutes.GetAvatars;

    public string GetAvatarInfoUri => MetaServerHost + MetaRoutes.GetAvatarInfo;

    public string GetAvatarsLevelsParametersUri => MetaServerHost + MetaRoutes.GetAvatarsLevelsParameters;

    public string GetAbilitiesLevelsParametersUri => MetaServerHost + MetaRoutes.GetAbilitiesLevelsParameters;

    public string GetUpgradeAbilitiesLevelsPointsUri => MetaServerHost + MetaRoutes.GetUpgradeAbilitiesLevelsPoints;

    public string GetUserAbilitiesLevelsParametersUri => MetaServerHost + MetaRoutes.GetUserAbilitiesLevelsParameters;

    public string UpgradeUserAbilityLevelParametersUri => MetaServerHost + MetaRoutes.UpgradeUserAbilityLevelParameters;

    public string GetUserAchievementsUri => MetaServerHost + MetaRoutes.GetUserAchievements;

    public string PostUserAchievementRewardUri => MetaServerHost + MetaRoutes.PostUserAchievementReward;

    public string GetUserInventoryUri => MetaServerHost + MetaRoutes.GetUserInventory;

    public string UseAllItemsUri => MetaServerHost + MetaRoutes.UseAllItems;

    public string GetAllProductsUri => MetaServerHost + MetaRoutes.GetAllProducts;

    public string InitiatePurchaseUri => MetaServerHost + MetaRoutes.InitiatePurchase;

    public string RevertAllBoostersUri => MetaServerHost + MetaRoutes.RevertAllBoosters;

    public string GetUserOffersUri => MetaServerHost + MetaRoutes.GetUserOffers;

    public string MergePurchasesUri => MetaServerHost + MetaRoutes.MergePurchases;

    public string GetAllLootBoxesUri => MetaServerHost + MetaRoutes.GetAllLootBoxes;

    public string GetLootBoxParametersUri => MetaServerHost + MetaRoutes.GetLootBoxParameters;

    public string LeaguesInfoUri => MetaServerHost + MetaRoutes.LeaguesInfo;

    public string LeaguesExpInfo => MetaServerHost + MetaRoutes.LeaguesExpInfo;

    public string TotalLeaguesLeaderboardUri => MetaServerHost + MetaRoutes.TotalLeaguesLeaderboard;

    public string MyLeagueLeaderboardUri => MetaServerHost + MetaRoutes.MyLeagueLeaderboard;

    public string GetWinStreakRewardsUri => MetaServerHost + MetaRoutes.GetWinStreakRewards;

    public string GetWinStreakByUserUri => MetaServerHost + MetaRoutes.GetWinStreakByUser;

    public string GetUserDailyRewardsUri => MetaServerHost + MetaRoutes.GetUserDailyRewards;

    public string PostUserDailyRewardUri => MetaServerHost + MetaRoutes.PostUserDailyReward;

    public string GetAllGameEventsUri => MetaServerHost + MetaRoutes.GetAllGameEvents;

    public string GetIsEventActiveUri => MetaServerHost + MetaRoutes.GetIsEventActive;

    public string GetGameEventsGloryPointsMapUri => MetaServerHost + MetaRoutes.GetGameEventsGloryPointsMap;

    public string PostAddGameEventLivesUri => MetaServerHost + MetaRoutes.PostAddGameEventLives;

    public string PostAddGameEventsRewardUri => MetaServerHost + MetaRoutes.PostAddGameEventsReward;

    public string PutUserLeaveGameUri => MetaServerHost + MetaRoutes.PutUserLeaveGame;

    public string GetDailyQuestUri => MetaServerHost + MetaRoutes.GetDailyQuest;

    public string PostDailyQuestRewardUri => MetaServerHost + MetaRoutes.PostDailyQuestReward;

    public string GetReplaceDailyQuestUri => MetaServerHost + MetaRoutes.GetReplaceDailyQuest;

    public string GetRenewDailyQuestUri => MetaServerHost + MetaRoutes.GetRenewDailyQuest;

    public string GetEventJournalUri => MetaServerHost + MetaRoutes.GetEventJournal;

    public string DeleteEventJournalItemUri => MetaServerHost + MetaRoutes.DeleteEventJournalItem;

    public string ClickHouseUri => MetaServerHost + MetaRoutes.ClickHouse;

    public string StageMatchAnalyticsUri => MetaServerHost + MetaRoutes.StageMatchAnalytics;

    public string PostServerStatusUri => MetaServerHost + MetaRoutes.PostServerStatus;

    public string StartServerMatchUri => MetaServerHost + MetaRoutes.StartServerMatch;

    public string StopServerMatchUri => MetaServerHost + MetaRoutes.StopServerMatch;

    public string AddLeagueExpUri => MetaServerHost + MetaRoutes.AddLeagueExp;

    public string PostAddDebugGloryPointsUri => MetaServerHost + MetaRoutes.PostAddDebugGloryPoints;

    public string AvatarIncreaseLevelUri => MetaServerHost + MetaRoutes.AvatarIncreaseLevel;

    public string PostEvolveToGoldAvatarUri => MetaServerHost + MetaRoutes.PostEvolveToGoldAvatar;

    public string PostStartOpeningLootBoxUri => MetaServerHost + MetaRoutes.PostStartOpeningLootBox;

    public string PostOpenLootBoxUri => MetaServerHost + MetaRoutes.PostOpenLootBox;

    public string PostGenerateLootBoxAndOpenUri => MetaServerHost + MetaRoutes.PostGenerateLootBoxAndOpen;

    public string GetAddDebugAvatarShards => MetaServerHost + MetaRoutes.GetAddDebugAvatarShards;

    public string PostAddDebugLootBox => MetaServerHost + MetaRoutes.PostAddDebugLootBox;
}
