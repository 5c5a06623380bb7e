using Zeltor.Meta.Web;

namespace Zeltor.App;

/// <summary>Binds what the deployment decides: the kind of build, and the meta server to use.</summary>
public sealed class GeneralSettingsInstaller(AppOptions options) : Installer
{
    protected override void InstallBindings()
    {
        // An embedded server starts behind the splash, so by now there is rarely anything to wait for.
        var server = options.MetaServer.GetAwaiter().GetResult();
        var metaServer = new MetaServerSettings
        {
            MetaServerHost = server.Address.AbsoluteUri.TrimEnd('/'),
            HeaderPrivateKey = server.HeaderName,
            HeaderPrivateToken = server.Token,
        };

        var build = new BuildSettings { IsRelease = !options.IsDevelopment, StorePageUrl = options.StorePageUrl };
        Container.BindSettings(build, metaServer);
        Container.BindInstance<IMetaServerAccess>(metaServer);
    }
}
