using Zeltor.Content;
using Zeltor.Match.View;
using Zeltor.UI.Settings;

namespace Zeltor.App;

/// <summary>Binds the settings records of the screens.</summary>
public sealed class UISettingInstaller : SettingsInstaller
{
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
        AvatarWidgets.Settings(),
        BattleContent.Screen(),
        Dialogs.CreateTexts(),
        PostMatchContent.Screen(),
        SettingsLayout.Settings(),
        MarkerLayout.Settings(),
        WarningLayout.DamageSettings(),
        new AccountInfoViewSettings(),
        WeaponTemplates.AimArrow(),
        PostMatchContent.DeathRecap(),
        WarningLayout.PingSettings(),
        MassTextContent.Settings(),
        PreMatchContent.Loading(),
        PreMatchContent.LoadingScreen(),
        BodyLooks.Stamina(),
        LeagueInfoLayout.Settings(),
        LeagueWidgets.Settings(),
        GlobalLeaderboardLayout.Settings(),
        Popovers.Settings(),
        PreMatchContent.Countdown(),
        LaboratoryContent.Descriptions(),
        LaboratoryLayout.Settings(),
        LootBoxesLayout.Settings(),
        LootBoxRewardLayout.Settings(),
        LootBoxMainMenuButtonLayout.Settings(),
        BoosterShopContent.Settings(),
        AchievementsLayout.Settings(),
        GameEventEndedLayout.Settings(),
        GameEventsLayout.Settings(),
        GameEventLobbyLayout.Settings(),
        DailyRewardsLayout.Settings(),
    ];
}
