using Zeltor.Content;
using Zeltor.Match.View;
using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>
/// Binds the practice arena around its simulation (<see cref="PracticeSimulationInstaller"/>): its launcher, its
/// overlay and the looks of its bodies. There is no network, no host and no bots' brain.
/// </summary>
public sealed class TutorialSceneInstaller : Installer
{
    [Inject] private readonly TutorialSettings _tutorialSettings = null!;

    protected override void InstallBindings()
    {
        Container.Bind<TutorialSceneLauncher>().FromNewComponent().Eager();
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
