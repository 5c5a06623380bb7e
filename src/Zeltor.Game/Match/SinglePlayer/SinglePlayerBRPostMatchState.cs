using Zeltor.Analytics;
using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Battle;
using Zeltor.Match.View;
using Zeltor.Shop;
using Zeltor.Tutorial;

namespace Zeltor.Match.SinglePlayer;

/// <summary>The local player is out, or has won. The match goes on behind its result until it leaves.</summary>
public sealed class SinglePlayerBRPostMatchState(
    GameOverDataContainer results,
    IGameOverHandlerClient gameOverHandler,
    PostMatchPurchaseRewardHelper purchaseReward,
    BRManager brManager,
    BRZoneManagerClient zone,
    GameEventLauncher gameEventLauncher,
    ITutorialManager tutorialManager,
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics,
    IOfferSystem offerSystem,
    UIManager uiManager) : SinglePlayerTerminateState
{
    private UIPopupScreenId Popup => IsEventMatch ? UIPopupScreenId.PostMatchGameEvents : UIPopupScreenId.PostMatch;

    public override void OnStart()
    {
        if (results.IsDataSet)
        {
            HandleResult();
        }
        else
        {
            gameOverHandler.Prepare();
            results.OnGameDataSet += HandleResult;
        }

        analyticsSystem.SendScreenChangeEvent(
            IsEventMatch ? AnalyticsScreenType.EventPostMatch : AnalyticsScreenType.PostMatch);
        analyticStatistics.SetPreviousGameStateId(SinglePlayerStateId.BrPostMatch);
        gameEventLauncher.StartPostMatchState();
    }

    public override void OnStop()
    {
        gameOverHandler.Dispose();
        results.OnGameDataSet -= HandleResult;
        uiManager.CloseScreen(Popup);
        results.ResetGameOverData();
        zone.Terminate();
        brManager.StopMatch();
    }

    private void HandleResult()
    {
        var result = results.GetGameOverData()!;
        if (purchaseReward.ShouldLoadPurchaseReward())
        {
            purchaseReward.LoadPurchaseReward(
                result.Materia, result.GetTotalExp(), WhileRunning(() => ShowResult(result)));
        }
        else
        {
            ShowResult(result);
        }
    }

    private void ShowResult(GameOverData result)
    {
        tutorialManager.CompleteTutorial(TutorialType.RealBattle);
        uiManager.ShowScreen(Popup);
        FinishedMatch.SaveToGamePrefsPlaceAndMatchCount(result.Place);

        // The server has counted the match by now, so a new account's first offers come with this list. It is asked
        // for here rather than on leaving, so that it is in before the menu's popups look at it.
        offerSystem.UpdateOffers(null);
        ReportBattleEnd(result, result.CHGameData ?? new CHGameData(analyticStatistics.MatchId));
    }

    private void ReportBattleEnd(GameOverData result, CHGameData deeds) => analyticsSystem.LogBattleEndEvent(
        FinishedMatch.Report(BattleEndReport.From(analyticStatistics, AnalyticsEventState.Success, Now), result, deeds));
}
