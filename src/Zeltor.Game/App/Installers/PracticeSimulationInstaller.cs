using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>
/// Binds the practice arena's own small simulation: its players and bodies, their moves, splits, pushes, eating,
/// contacts, drops, abilities and merges, and the camera that follows them. It needs no overlay and no looks, so the
/// simulation also runs in a scene of nothing else.
/// </summary>
public sealed class PracticeSimulationInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.Bind<TutorialPlayerFactory>();
        Container.Bind<TutorialPlayerBodyFactory>();
        Container.Bind<TutorialPlayerBodyMover>();
        Container.BindInterfacesAndSelf<TutorialBodyMoverSystem>().Eager();
        Container.Bind<TutorialPlayerContainer>();
        Container.Bind<TutorialBodySplitter>();
        Container.Bind<TutorialBodyPusher>();
        Container.Bind<TutorialPlayerEater>();
        Container.Bind<TutorialFoodEater>();
        Container.Bind<TutorialBodyIgnoreCollisionSystem>();
        Container.Bind<TutorialDropOpener>();
        Container.Bind<TutorialAbilityApplier>();
        Container.Bind<TutorialPlayerMergeTimerHandler>();
        Container.Bind<CoreMechanicTutorialPlayerManager>();
        Container.Bind<IPlayerCameraController, MultiTargetPlayerCameraController>().FromNewComponent();
    }
}
