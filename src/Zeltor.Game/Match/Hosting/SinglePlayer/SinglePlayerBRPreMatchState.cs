using Zeltor.Analytics;
using Zeltor.Match.View;
using Zeltor.Tutorial;

namespace Zeltor.Match.Hosting;

/// <summary>The lobby: the level fills up, while the bodies wait without touching anything.</summary>
public sealed class SinglePlayerBRPreMatchState(
    IEffectsPool effectsPool,
    ClientGameBackground clientGameBackground,
    PlayerBodyCollisionSwitcher playerBodyCollisionSwitcher,
    IExitGameSystemClient exitGameSystemClient,
    LevelManager levelManager,
    GainedBoostersAnalyticsCacheService boostersAnalyticsCacheService,
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics,
    ITutorialManager tutorialManager) : SinglePlayerTerminateState
{
    public override void OnStart()
    {
        tutorialManager.SetState(CustomTutorialStateId.PreMatch);
        clientGameBackground.EnableInGameBackground(true);
        exitGameSystemClient.OnPlayerDisconnected += ExitGameSystem_OnPlayerDisconnected;
        effectsPool.PreLoad();
        exitGameSystemClient.Prepare();
        analyticsSystem.SendScreenChangeEvent(
            IsEventMatch ? AnalyticsScreenType.EventPreMatch : AnalyticsScreenType.PreMatch);
        analyticStatistics.StartLobby(Now);
        levelManager.PrepareItemsObjectsMapWithCoroutine();
        analyticStatistics.SetPreviousGameStateId(SinglePlayerStateId.BrPreMatch);
    }

    public override void OnStarted() => StartMatch();

    public override void OnStop()
    {
        exitGameSystemClient.OnPlayerDisconnected -= ExitGameSystem_OnPlayerDisconnected;
        exitGameSystemClient.Dispose();
        analyticStatistics.StopLobby();
    }

    private void StartMatch()
    {
        boostersAnalyticsCacheService.SendEvents();
        Report(AnalyticsEventState.Success);
        playerBodyCollisionSwitcher.SetTriggersIgnore(false);
        SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.BrMatch);
    }

    private void ExitGameSystem_OnPlayerDisconnected(NetConnection? connection, DisconnectionStatus status) => Leave();

    private void Leave()
    {
        Report(AnalyticsEventState.Leave);
        SinglePlayerStateMachine.ChangeState(SinglePlayerStateId.GameDisconnection);
    }

    private void Report(AnalyticsEventState result) =>
        analyticsSystem.LogBattleStartEvent(BattleStartReport.From(analyticStatistics, result, Now));
}
