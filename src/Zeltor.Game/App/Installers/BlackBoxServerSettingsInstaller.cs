using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds how the death recap is kept.</summary>
public sealed class BlackBoxServerSettingsInstaller : Installer
{
    public override IEnumerable<SettingsRecord> Records { get; } = [RewardContent.DeathRecap()];

    protected override void InstallBindings() => Container.BindSettings(Records);
}
