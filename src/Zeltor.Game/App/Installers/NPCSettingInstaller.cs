using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the settings that all bots share.</summary>
public sealed class NPCSettingInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = [BotContent.Settings(), BotContent.Priorities()];
}
