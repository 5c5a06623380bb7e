using Zeltor.Content;
using Zeltor.Match.View;
using Zeltor.UI.Settings;

namespace Zeltor.App;

/// <summary>Binds the settings records of the screens.</summary>
public sealed class UISettingInstaller : Installer
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        Screens.CreatePrefabs(),
        new UISettings(),
        WeaponTemplates.AimArrow(),
        BodyLooks.Stamina(),
        BattleContent.Screen(),
        AvatarWidgets.Settings(),
        Popovers.Settings(),
        LaboratoryContent.Descriptions(),
        Dialogs.CreateTexts(),
        MessagePopupLayout.Settings(),
        new AccountInfoViewSettings(),
        SettingsLayout.Settings(),
        PreMatchContent.Lobby(),
        PreMatchContent.Loading(),
        PreMatchContent.Countdown(),
    ];

    protected override void InstallBindings() => Container.BindSettings(Records);
}
