using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds what a score is worth in the selected mode.</summary>
public sealed class ServerGameSettingsInstaller() : GameEventSettingsInstaller(mode => [BattleContent.Pay(mode)])
{
    public const string Tag = nameof(ServerGameSettingsInstaller);
}
