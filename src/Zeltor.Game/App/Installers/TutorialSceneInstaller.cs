using Zeltor.Content;
using Zeltor.Match.View;
using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>
/// Binds the practice arena: its launcher, its own small simulation, the camera and the looks of its bodies. There
/// is no network, no host and no bots' brain.
/// </summary>
public sealed class TutorialSceneInstaller : Installer
{
    [Inject] private readonly TutorialSettings _tutorialSettings = null!;

    protected override void InstallBindings()
    {
        Container.Bind<TutorialSceneLauncher>().FromNewComponent().Eager();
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
        Container.Bind<CoreMechanicTutorialView>().FromScene();
        Container.BindInstance<BodyDresser>(BodyLooks.Dress);
        Container.Bind<ArenaLabels>();
        Container.Bind<ImpactBodyText.Pool>().FromNewComponent(nameof(ImpactBodyText));

        // Practice bodies show no effects, so the pool is never filled.
        Container.Bind<IEffectsPool, EffectsPool>().FromNewComponent();

        // The arena's wall is drawn by the match's wall, which reads its size from the level.
        Container.BindSettings([PracticeContent.Level(_tutorialSettings)]);
    }
}
