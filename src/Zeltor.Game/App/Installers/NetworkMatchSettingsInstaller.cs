using Zeltor.Match.Hosting;

namespace Zeltor.App;

/// <summary>Binds which rooms the game's launchers meet in, on UDP unless a test hands in its own network.</summary>
public sealed class NetworkMatchSettingsInstaller(MemoryNetwork? memory = null) : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } =
        [new NetworkMatchSettings { MatchConnectionVersion = "1", Memory = memory }];
}
