using Zeltor.Match.Hosting;

namespace Zeltor.App;

/// <summary>Binds which rooms the game's launchers meet in, on UDP unless a test hands in its own network.</summary>
public sealed class NetworkingSettingInstaller(MemoryNetwork? memory = null) : SettingsInstaller
{
    /// <summary>The version of the match's wire that this build speaks: clients join only rooms of the same.</summary>
    public const string MatchConnectionVersion = "1";

    public override IEnumerable<SettingsRecord> Records { get; } =
        [new NetworkMatchSettings { MatchConnectionVersion = MatchConnectionVersion, Memory = memory }];
}
