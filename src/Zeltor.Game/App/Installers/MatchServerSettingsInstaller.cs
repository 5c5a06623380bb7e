using Zeltor.Match.Hosting;

namespace Zeltor.App;

/// <summary>
/// Binds what the deployment of a dedicated server decides, its ports and its game limit, and how its room treats
/// connections.
/// </summary>
public sealed class MatchServerSettingsInstaller(MatchServerSettings settings) : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = [settings, new NetworkConnectionSettings()];
}
