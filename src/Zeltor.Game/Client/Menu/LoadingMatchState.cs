using Zeltor.App;
using Zeltor.Match.View;
using Zeltor.Tutorial;
using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>Closes the menu and loads a match, or the practice scene for a player who has yet to learn.</summary>
public sealed class LoadingMatchState(
    SceneLoader sceneLoader,
    ITutorialManager tutorialManager,
    ILoadingPreMatchScreenManager loadingView,
    UIManager uiManager) : TerminateStateEntity
{
    public override void OnStart()
    {
        uiManager.CloseAll();
        loadingView.ShowView(needTopTexts: !NeedShowTutorialScene());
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
