using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the list of leagues.</summary>
public sealed class LeaguesSettingsInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = [LeagueContent.Leagues()];
}
