/*
 * Registers the menu scene's services. The two eager components, the scene launcher and then the
 * account watch, are created in that order without waiting for a consumer. StaticBackground is
 * taken from the scene, so the scene has to hold one.
 */
using Zeltor.Match.Abilities;
using Zeltor.Meta;
using Zeltor.Rate;
using Zeltor.UI.Meta;

namespace Zeltor.App;

/// <summary>Binds the services that live only as long as the menu does.</summary>
public sealed class MenuSceneInstallerClient : Installer
{
    protected override void InstallBindings()
    {
        Container.Bind<MainMenuSceneLauncher>().FromNewComponent().Eager();
        Container.Bind<MenuAccountWatch>().FromNewComponent().Eager();
        Container.Bind<BoosterGenerator>();
        Container.Bind<IRateSystem, RateSystem>();
        Container.Bind<AbilityDescriptionSystem>();
        // The mappers are per consumer, while the leaderboard loader and the gallery coordinator
        // are not; anything that several consumers must see the same belongs in the latter kind.
        Container.Bind<GlobalLeaderboardCellMapper>().PerConsumer();
        Container.Bind<GlobalLeaderboardMapper>().PerConsumer();
        Container.Bind<IGlobalLeaderboardLoader, GlobalLeaderboardLoader>();
        Container.Bind<AvatarDataFilter>().PerConsumer();
        Container.Bind<MainMenuLaunchController>().PerConsumer();
        Container.Bind<AvatarGalleryDataCoordinator>();
        Container.Bind<StaticBackground>().FromScene();
    }
}
