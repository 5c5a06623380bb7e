using Zeltor.Content;
using Zeltor.Match.View;
using Zeltor.UI.Settings;

namespace Zeltor.App;

/// <summary>Binds the settings records of the screens.</summary>
public sealed class UISettingInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        new UISettings(),
        MessagePopupLayout.Settings(),
        Screens.CreatePrefabs(),
        PreMatchContent.Lobby(),
        AvatarWidgets.Settings(),
        BattleContent.Screen(),
        Dialogs.CreateTexts(),
        SettingsLayout.Settings(),
        new AccountInfoViewSettings(),
        WeaponTemplates.AimArrow(),
        PreMatchContent.Loading(),
        BodyLooks.Stamina(),
        Popovers.Settings(),
        PreMatchContent.Countdown(),
        LaboratoryContent.Descriptions(),
    ];
}
