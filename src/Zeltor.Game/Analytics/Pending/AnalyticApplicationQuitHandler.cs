using Zeltor.GameEvents;

namespace Zeltor.Analytics;

/// <summary>Reports what the last run left unfinished when it was closed.</summary>
public interface IAnalyticApplicationQuitHandler
{
    /// <summary>Sends and clears what is pending. The launch calls it before anything else is reported.</summary>
    void LogAllEventsForPreviousSession();
}

/// <summary>
/// Saves the events that would be due if the game never came back, at every pause: a paused game can be ended
/// without warning, and a closing one cannot wait for the server.
/// </summary>
public sealed class AnalyticApplicationQuitHandler : Component, IAnalyticApplicationQuitHandler
{
    private const AnalyticsEventState Result = AnalyticsEventState.AppClosed;

    [Inject] private readonly IAnalyticsSystem _analytics = null!;
    [Inject] private readonly IAnalyticStatistics _statistics = null!;
    [Inject] private readonly GameEventsSystem _gameEvents = null!;

    // Until the replay, a pause would overwrite what the last run left.
    private bool _isStarted;

    public void LogAllEventsForPreviousSession()
    {
        var leftEventUid = AnalyticsPrefs.LeftGameEventUid;
        if (AnalyticsPrefs.GetSessionEnd() is { } session)
        {
            _statistics.SetStartDeltaAnalyticsEventTime(-session.SecondsSinceLastEvent);
            _analytics.LogSessionEndEvent(session.Number, session.Seconds);
            AnalyticsPrefs.SetSessionEnd(null);
        }

        if (AnalyticsPrefs.GetBattleStart() is { } start)
        {
            _analytics.LogBattleStartEvent(start);
            AnalyticsPrefs.SetBattleStart(null);
        }

        if (AnalyticsPrefs.GetBattleEnd() is { } end)
        {
            _analytics.LogBattleEndEvent(end);
            AnalyticsPrefs.SetBattleEnd(null);
        }

        // The notice stays on file until the server has it, or closing the launch too would save the player a life.
        AnalyticsPrefs.LeftGameEventUid = leftEventUid;
        _gameEvents.SetPlayerLeaveGame(leftEventUid is not null, leftEventUid);
        _isStarted = true;
    }

    protected override void OnEnable()
    {
        Engine.Application.PauseChanged += Application_OnPauseChanged;
        _gameEvents.OnPlayerLeaveReported += ForgetLeave;
    }

    protected override void OnDisable()
    {
        Engine.Application.PauseChanged -= Application_OnPauseChanged;
        _gameEvents.OnPlayerLeaveReported -= ForgetLeave;
    }

    private static void ForgetLeave() => AnalyticsPrefs.LeftGameEventUid = null;

    private void Application_OnPauseChanged(bool isPaused)
    {
        if (!_isStarted)
        {
            return;
        }

        var now = Clock.Time;
        if (_statistics.IsGameSearching || _statistics.IsGameInLobby)
        {
            AnalyticsPrefs.SetBattleStart(isPaused ? BattleStartReport.From(_statistics, Result, now) : null);
        }
        else if (_statistics.IsGameRunning)
        {
            AnalyticsPrefs.SetBattleEnd(isPaused ? BattleEndReport.From(_statistics, Result, now) : null);
        }

        if (isPaused && _statistics.AppOpenedNumber != 0)
        {
            AnalyticsPrefs.SetSessionEnd(new PendingSessionEnd(
                _statistics.AppOpenedNumber,
                now - _statistics.AppOpenedTime,
                now - _statistics.StartDeltaAnalyticsEventTime));
        }

        // No frame may follow to write the file.
        AnalyticsPrefs.Save();
    }
}
