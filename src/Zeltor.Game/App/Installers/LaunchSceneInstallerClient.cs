namespace Zeltor.App;

/// <summary>Binds the one service that only the launch needs.</summary>
public sealed class LaunchSceneInstallerClient : Installer
{
    protected override void InstallBindings() => Container.Bind<IGameConfigLoader, GameConfigLoader>().PerConsumer();
}
