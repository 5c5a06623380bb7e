namespace Zeltor.App;

/// <summary>Binds what only the launch needs.</summary>
public sealed class LaunchSceneInstallerClient : Installer
{
    protected override void InstallBindings()
    {
        Container.Bind<IGameConfigLoader, GameConfigLoader>().PerConsumer();
        Container.Bind<ILaunchingScreenView, LaunchingScreenView>().FromScene();
        Container.Bind<LaunchingViewSettings>().FromMethod(_ => Container.Root.FindInChildren<LaunchingScreenView>()!.Settings);
        Container.Bind<LaunchChecks>();
        Container.Bind<LaunchLoads>();
    }
}
