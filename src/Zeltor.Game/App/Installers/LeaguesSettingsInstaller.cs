using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the list of leagues.</summary>
public sealed class LeaguesSettingsInstaller : Installer
{
    public override IEnumerable<SettingsRecord> Records { get; } = [LeagueContent.Leagues()];

    protected override void InstallBindings() => Container.BindSettings(Records);
}
