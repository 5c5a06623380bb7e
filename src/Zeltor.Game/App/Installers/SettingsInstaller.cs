namespace Zeltor.App;

/// <summary>An installer that binds a fixed list of settings records, each under its own class.</summary>
public abstract class SettingsInstaller(params SettingsRecord[] records) : Installer
{
    public override IEnumerable<SettingsRecord> Records => records;

    protected override void InstallBindings() => Container.BindSettings(records);
}
