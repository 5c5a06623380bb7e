using Zeltor.Meta.Web;

namespace Zeltor.App;

/// <summary>Binds the dedicated server's services that outlive its scene: the way to the meta server.</summary>
public sealed class ProjectInstallerServer : Installer
{
    protected override void InstallBindings()
    {
        Container.Bind<HttpRequestFactory>();
        Container.BindInterfaces<WebRequestBuilderServer>().PerConsumer();
        Container.Bind<IGameConfigLoader, GameConfigLoader>().PerConsumer();
    }
}
