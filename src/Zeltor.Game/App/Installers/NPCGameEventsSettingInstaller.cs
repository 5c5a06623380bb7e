using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the bots' leagues of the selected mode.</summary>
public sealed class NPCGameEventsSettingInstaller() : GameEventSettingsInstaller(mode => [BotContent.Leagues(mode)])
{
    public const string Tag = nameof(NPCGameEventsSettingInstaller);
}
