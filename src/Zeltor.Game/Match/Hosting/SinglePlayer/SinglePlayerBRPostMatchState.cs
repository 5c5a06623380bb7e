using Zeltor.Analytics;

namespace Zeltor.Match.Hosting;

/// <summary>The local player is out, or has won. The match goes on behind its result until it leaves.</summary>
public sealed class SinglePlayerBRPostMatchState(
    IAnalyticsSystem analyticsSystem,
    IAnalyticStatistics analyticStatistics,
    UIManager uiManager) : SinglePlayerTerminateState
{
    private UIPopupScreenId Popup => IsEventMatch ? UIPopupScreenId.PostMatchGameEvents : UIPopupScreenId.PostMatch;

    public override void OnStart()
    {
        analyticsSystem.SendScreenChangeEvent(
            IsEventMatch ? AnalyticsScreenType.EventPostMatch : AnalyticsScreenType.PostMatch);
        analyticStatistics.SetPreviousGameStateId(SinglePlayerStateId.BrPostMatch);
    }

    public override void OnStop()
    {
        uiManager.CloseScreen(Popup);
    }
}
