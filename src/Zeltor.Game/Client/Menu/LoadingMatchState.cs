using Zeltor.App;
using Zeltor.GameEvents;
using Zeltor.Match.Hosting;
using Zeltor.Match.Online;
using Zeltor.Match.View;
using Zeltor.Tutorial;
using Zuzared.Core.States;

namespace Zeltor.Client;

/// <summary>
/// Closes the menu and loads a match, or the practice scene for a player who has yet to learn. A player past the
/// tutorials plays the default mode on a match server where the deployment has them, and every other match inside
/// the game.
/// </summary>
public sealed class LoadingMatchState(
    SceneLoader sceneLoader,
    ITutorialManager tutorialManager,
    GameEventsSystem gameEventsSystem,
    OnlineMatchSettings onlineMatchSettings,
    ILoadingPreMatchScreenManager loadingView,
    UIManager uiManager,
    AccountDataHolder account,
    PendingMatchPay pendingPay) : MainMenuSceneTerminateState
{
    public override void OnStart()
    {
        pendingPay.BeginMatch(account.MatchCount);
        uiManager.CloseAll();
        loadingView.ShowView(needTopTexts: !NeedShowTutorialScene());
        tutorialManager.SetState(CustomTutorialStateId.LoadingToMatch);
        sceneLoader.LoadSceneAsync(ChooseScene(), isStartOnLoad: true);
    }

    public override void OnStop()
    {
    }

    private string ChooseScene()
    {
        if (NeedShowTutorialScene())
        {
            return SceneNames.Tutorial;
        }

        var isOnline = onlineMatchSettings.HasServers
            && tutorialManager.IsAllConsistentTutorialsCompleted()
            && gameEventsSystem.SelectedEventType == GameEventType.DefaultSinglePlayer;
        return isOnline ? SceneNames.OnlineMatch : SceneNames.SinglePlayer;
    }

    private bool NeedShowTutorialScene() =>
        tutorialManager.GetCurrentConsistentTutorialType() == TutorialType.CoreMechanic;
}
