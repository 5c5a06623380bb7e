using Zeltor.App;
using Zeltor.Tutorial;
using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>Closes the menu and loads a match, or the practice scene for a player who has yet to learn.</summary>
public sealed class LoadingMatchState(SceneLoader sceneLoader, ITutorialManager tutorialManager, UIManager uiManager)
    : TerminateStateEntity
{
    public override void OnStart()
    {
        uiManager.CloseAll();
        tutorialManager.SetState(CustomTutorialStateId.LoadingToMatch);
        var scene = NeedShowTutorialScene() ? SceneNames.Tutorial : SceneNames.SinglePlayer;
        sceneLoader.LoadSceneAsync(scene, isStartOnLoad: true);
    }

    public override void OnStop()
    {
    }

    private bool NeedShowTutorialScene() =>
        tutorialManager.GetCurrentConsistentTutorialType() == TutorialType.CoreMechanic;
}
