namespace Zeltor.App;

/// <summary>Binds the menu scene's state machine and its states.</summary>
public sealed class MainMenuStatesInstaller : Installer
{
    protected override void InstallBindings()
    {
        Container.Bind<MainMenuStateMachine>().FromNewComponent();
        Container.Bind<MainMenuStateFactory>();
        Container.BindFactory<MainMenuState>();
        Container.BindFactory<LoadingMatchState>();
    }
}
