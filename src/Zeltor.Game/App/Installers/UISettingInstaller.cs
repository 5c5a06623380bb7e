/*
 * Collects the looks and texts that screens read into one list, which the base class binds when
 * the installer runs. Most entries come from layout and content classes that build a record on
 * request, and a few are records used with their defaults. The client's composition root installs
 * this list, while the dedicated server's leaves it out, having no window to draw in.
 */
using Zeltor.Content;
using Zeltor.Match.View;
using Zeltor.UI.Settings;

namespace Zeltor.App;

/// <summary>Binds the settings records of the screens.</summary>
public sealed class UISettingInstaller : SettingsInstaller
{
    /// <summary>
    /// Records are bound by class, so no two entries may share one: PreMatchContent alone supplies
    /// four, for the lobby, the loading screen, loading and the countdown, and each needs a class
    /// of its own.
    /// </summary>
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        InventoryLayout.Settings(),
        MessagePopupLayout.Settings(),
        PushupLayout.Settings(),
        HintLayout.Settings(),
        Screens.CreatePrefabs(),
        ItemChangerLayout.Settings(),
        PictogramLayout.Settings(),
        PreMatchContent.Lobby(),
        LaboratoryLayout.Settings(),
        AvatarWidgets.Settings(),
        BattleContent.Screen(),
        Dialogs.CreateTexts(),
        new MainMenuScreenSettings(),
        PostMatchContent.Screen(),
        SettingsLayout.Settings(),
        MarkerLayout.Settings(),
        PreMatchContent.LoadingScreen(),
        WarningLayout.DamageSettings(),
        new AccountInfoViewSettings(),
        BoosterShopContent.Settings(),
        WeaponTemplates.AimArrow(),
        PostMatchContent.DeathRecap(),
        WarningLayout.PingSettings(),
        MassTextContent.Settings(),
        PreMatchContent.Loading(),
        BodyLooks.Stamina(),
        LeagueInfoLayout.Settings(),
        LeagueWidgets.Settings(),
        GlobalLeaderboardLayout.Settings(),
        Popovers.Settings(),
        AchievementsLayout.Settings(),
        DailyRewardsContent.Looks(),
        DailyRewardsLayout.Settings(),
        PreMatchContent.Countdown(),
        GameEventLobbyLayout.Settings(),
        GameEventsLayout.Settings(),
        LootBoxesLayout.Settings(),
        LootBoxMainMenuButtonLayout.Settings(),
        LootBoxRewardLayout.Settings(),
        GameEventEndedLayout.Settings(),
        LaboratoryContent.Descriptions(),
    ];
}
