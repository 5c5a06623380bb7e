using Zeltor.Tutorial;

namespace Zeltor.App;

/// <summary>Binds the state machine of the practice scene and its one state.</summary>
public sealed class TutorialStatesInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.Bind<TutorialStateMachine>().FromNewComponent(nameof(TutorialStateMachine));
        Container.Bind<TutorialStateFactory>();
        Container.BindFactory<TutorialCoreMechanicsState>();
    }
}
