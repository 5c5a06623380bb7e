/*
 * Registers the launch's config loader per consumer, takes its view from the scene, which must
 * therefore contain a LaunchingScreenView, and binds the view settings passed to the constructor.
 */
using Zeltor.Meta.Web;

namespace Zeltor.App;

/// <summary>Binds what only the launch needs.</summary>
public sealed class LaunchSceneInstallerClient(LaunchingViewSettings viewSettings) : Installer
{
    protected override void InstallBindings()
    {
        Container.Bind<IGameConfigLoader, GameConfigLoader>().PerConsumer();
        Container.Bind<ILaunchingScreenView, LaunchingScreenView>().FromScene();
        Container.BindSettings(viewSettings);
        Container.Bind<LaunchChecks>();
        Container.Bind<LaunchLoads>();
    }
}
