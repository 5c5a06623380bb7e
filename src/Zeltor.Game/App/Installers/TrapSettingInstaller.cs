using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the looks of the traps.</summary>
public sealed class TrapSettingInstaller : SettingsInstaller
{
    public override IEnumerable<SettingsRecord> Records { get; } = [WeaponTemplates.TrapLooks()];
}
