namespace Zeltor.App;

/// <summary>Binds a fixed list of settings records, each under its own class.</summary>
public abstract class SettingsInstaller : Installer
{
    public abstract override IEnumerable<SettingsRecord> Records { get; }

    protected sealed override void InstallBindings() => Container.BindSettings(Records);
}
