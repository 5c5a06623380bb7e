using Zeltor.Match.Hosting;
using Zeltor.Match.Online;

namespace Zeltor.App;

/// <summary>Binds where the game finds rooms on match servers, which it may join, and when it may go back.</summary>
public sealed class OnlineMatchSettingsInstaller(AppOptions options) : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        new OnlineMatchSettings { Servers = options.MatchServers },
        new NetworkMatchSettings
        {
            MatchConnectionVersion = NetworkingSettingInstaller.MatchConnectionVersion,
            SearchingTimeOut = options.MatchSearchingTimeOut ?? new NetworkMatchSettings().SearchingTimeOut,
            Memory = options.MatchNetwork,
        },
        new NetworkConnectionSettings(),
    ];
}
