using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the settings that all bots share.</summary>
public sealed class NPCSettingInstaller : Installer
{
    public override IEnumerable<SettingsRecord> Records { get; } = [BotContent.Settings(), BotContent.Priorities()];

    protected override void InstallBindings() => Container.BindSettings(Records);
}
