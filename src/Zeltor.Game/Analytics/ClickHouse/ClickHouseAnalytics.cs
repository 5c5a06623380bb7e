/*
 * Builds a row from the event and the player's state, then sends it by one of two routes. LogEvent
 * posts it to the meta server and restarts the play time count; SendEventToGameServer streams it
 * to the match host and leaves that count alone.
 */
using Zeltor.App;

namespace Zeltor.Analytics.ClickHouse;

/// <summary>The game's own channel: every event becomes one row, posted once and never repeated.</summary>
public sealed class ClickHouseAnalytics(
    CHDataBuilder dataBuilder,
    CHMetaEventSender sender,
    CHGameServerStreamSender streamSender,
    BuildSettings buildSettings,
    IAnalyticStatistics statistics,
    Clock clock,
    Log log) : BaseAnalyticsEventLogger(buildSettings)
{
    private float _screenChangeTime = -1f;

    public override void SendScreenChangeEvent(AnalyticsScreenType currentScreenType)
    {
        // A row describes the screen being left, so the first report writes none. Screens reported
        // at 10 s and 25 s give one row, at the second report, with 15 seconds for the first
        // screen.
        if (statistics.PreviousScreenType != AnalyticsScreenType.None)
        {
            LogEvent(nameof(CHEventType.ScreenChange), new EventParameters
            {
                ["screenName"] = statistics.PreviousScreenType.ToString(),
                ["nextScreenName"] = currentScreenType.ToString(),
                ["screenTimeSeconds"] = clock.Time - _screenChangeTime,
            });
        }

        // Time and screen are replaced only now, because the row above needs the old values.
        _screenChangeTime = clock.Time;
        statistics.SetPreviousScreenType(currentScreenType);
    }

    /// <summary>Lets the match host post the row instead.</summary>
    public void SendEventToGameServer(CHEventType type, EventParameters parameters) =>
        streamSender.StreamData(BuildRow(type.ToString(), parameters));

    protected override void LogEvent(string eventName, EventParameters parameters)
    {
        var row = BuildRow(eventName, parameters);
        if (!IsRelease)
        {
            log.Warning($"{eventName}: Data <{row}>");
        }

        sender.Send(row);
        // The mark moves after the row is built; moved before, it would make every DeltaPlayTime
        // about zero.
        statistics.SetStartDeltaAnalyticsEventTime(clock.Time);
    }

    private CHMetaData BuildRow(string eventName, EventParameters parameters) =>
        new() { Service = dataBuilder.GetServiceData(eventName, parameters), User = dataBuilder.GetPlayerData() };
}
