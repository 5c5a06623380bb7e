using Zeltor.Content;

namespace Zeltor.App;

/// <summary>Binds the bushes, which are the same in every mode.</summary>
public sealed class BushSettingInstaller : Installer
{
    public override IEnumerable<SettingsRecord> Records { get; } = [LevelContent.Bushes()];

    protected override void InstallBindings() => Container.BindSettings(Records);
}
