using Zeltor.Match.Hosting;

namespace Zeltor.App;

/// <summary>Binds where the game finds rooms on match servers, and which of them it may join.</summary>
public sealed class OnlineMatchSettingsInstaller(AppOptions options) : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
    [
        new OnlineMatchSettings { Servers = options.MatchServers },
        new NetworkMatchSettings
        {
            MatchConnectionVersion = "1",
            SearchingTimeOut = options.MatchSearchingTimeOut ?? new NetworkMatchSettings().SearchingTimeOut,
            Memory = options.MatchNetwork,
        },
    ];
}
