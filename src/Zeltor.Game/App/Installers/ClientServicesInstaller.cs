namespace Zeltor.App;

/// <summary>The place for client services that belong to no other installer; there are none yet.</summary>
public sealed class ClientServicesInstaller : Installer
{
    protected override void InstallBindings()
    {
    }
}
