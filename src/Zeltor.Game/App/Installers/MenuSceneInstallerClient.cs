using Zeltor.Match.Abilities;
using Zeltor.Meta;

namespace Zeltor.App;

/// <summary>Binds the services that live only as long as the menu does.</summary>
public sealed class MenuSceneInstallerClient : Installer
{
    protected override void InstallBindings()
    {
        Container.Bind<AbilityDescriptionSystem>();
        Container.Bind<BoosterGenerator>();
        Container.Bind<StaticBackground>().FromScene();
        Container.Bind<MainMenuSceneLauncher>().FromNewComponent().Eager();
    }
}
