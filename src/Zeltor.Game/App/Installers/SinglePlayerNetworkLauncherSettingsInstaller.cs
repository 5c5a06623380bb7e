using Zeltor.Match.SinglePlayer;

namespace Zeltor.App;

/// <summary>Binds how a match inside the game is started.</summary>
public sealed class SinglePlayerNetworkLauncherSettingsInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
        [new SinglePlayerNetworkLauncherSettings { SearchingTime = 0.3f }];
}
