using Zeltor.Analytics;
using Zeltor.Analytics.ClickHouse;
using Zeltor.Match.Battle;
using Zeltor.Match.SinglePlayer;
using Zeltor.Match.View;
using Zeltor.Monetization;
using Zeltor.Shop;

namespace Zeltor.Match.Online;

/// <summary>
/// This player is out of the match, or has won it. Once the server's record has come and the meta server has said
/// whether an advertisement may double it, the result screen shows it, after a moment on the arena; its way home
/// leaves the match.
/// </summary>
public sealed class GameOverState(
    GameOverDataContainer gameOverDataContainer,
    IGameOverHandlerClient gameOverHandlerClient,
    PostMatchAdsSystem postMatchAds,
    PostMatchPurchaseRewardHelper purchaseReward,
    ClientGameBackground clientGameBackground,
    BRZoneManagerClient bRZoneManagerClient,
    IOfferSystem offerSystem,
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics,
    UIManager uiManager) : GameSceneTerminateState
{
    // Real seconds in which the player still sees the arena where the match ended for them.
    private const float DelayBeforeShowEndGameView = 2f;

    private bool _isAdvertAnswered;
    private bool _isResultShown;

    public override void OnStart()
    {
        clientGameBackground.EnableInGameBackground(true);
        clientGameBackground.EnableBRZone(true);
        CheckAdvert();

        // Listened for also once a record is here: the chest that it could not name may follow.
        gameOverHandlerClient.Prepare();
        gameOverDataContainer.OnGameDataSet += ShowResultWhenReady;

        analyticsSystem.SendScreenChangeEvent(AnalyticsScreenType.PostMatch);
    }

    public override void OnStop()
    {
        uiManager.HideHoldOnView();
        uiManager.CloseScreen(UIPopupScreenId.PostMatch);
        clientGameBackground.EnableInGameBackground(false);
        clientGameBackground.EnableBRZone(false);
        gameOverHandlerClient.Dispose();
        gameOverDataContainer.OnGameDataSet -= ShowResultWhenReady;
        gameOverDataContainer.ResetGameOverData();
        bRZoneManagerClient.Terminate();
    }

    private void CheckAdvert()
    {
        uiManager.ShowHoldOnView();
        postMatchAds.ShouldShowRewardAd(WhileRunning<bool>(isAnswered =>
        {
            uiManager.HideHoldOnView();
            if (!isAnswered)
            {
                uiManager.ShowDialog(
                    UIDialogScreenId.NoInternetConnection,
                    new UIDialogParameters(WhileRunning(CheckAdvert), WhileRunning(Leave)));
                return;
            }

            _isAdvertAnswered = true;
            ShowResultWhenReady();
        }));
    }

    private void ShowResultWhenReady()
    {
        if (_isResultShown || !_isAdvertAnswered || gameOverDataContainer.GetGameOverData() is not { } result)
        {
            return;
        }

        _isResultShown = true;
        GameStateMachine.StartTimerRealtime(DelayBeforeShowEndGameView, WhileRunning(() => ShowResultAfterBonus(result)));
    }

    private void ShowResultAfterBonus(GameOverData result)
    {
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
        uiManager.ShowScreen(UIPopupScreenId.PostMatch);
        FinishedMatch.SaveToGamePrefsPlaceAndMatchCount(result.Place);
        offerSystem.UpdateOffers(null);
        var deeds = result.CHGameData ?? new CHGameData(analyticStatistics.MatchId);
        var battle = BattleEndReport.From(analyticStatistics, AnalyticsEventState.Success, Now);
        analyticsSystem.LogBattleEndEvent(FinishedMatch.Report(battle, result, deeds));
    }

    private void Leave() => GameStateMachine.ChangeState(GameSceneStateId.GameDisconnection);
}
