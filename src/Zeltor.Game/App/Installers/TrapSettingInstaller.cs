using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the looks of the traps.</summary>
public sealed class TrapSettingInstaller : Installer
{
    public override IEnumerable<SettingsRecord> Records { get; } = [WeaponTemplates.TrapLooks()];

    protected override void InstallBindings() => Container.BindSettings(Records);
}
