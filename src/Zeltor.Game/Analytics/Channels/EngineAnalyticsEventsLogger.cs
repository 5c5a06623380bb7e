/*
 * Narrows the stream of events to the few whose names stand in a fixed set and hands those,
 * parameters unchanged, to the "engine" service. LogEvent makes that choice, and other names are
 * dropped silently.
 */
using Zeltor.App;

namespace Zeltor.Analytics;

/// <summary>The engine's own analytics channel. It takes the rarer events, from every build.</summary>
public sealed class EngineAnalyticsEventsLogger(BuildSettings buildSettings, GameEngine engine)
    : BaseAnalyticsEventLogger(buildSettings)
{
    /// <summary>
    /// The match is exact and case-sensitive, so an event renamed where it is raised stops arriving
    /// until its entry here is renamed too.
    /// </summary>
    private static readonly HashSet<string> Forwarded =
    [
        "Unlocked Achievement", "Ads Show", "Level Achieved", "Session End",
        "PopUpScreen", "OfferEvent", "QuestStatus", "GameEventReward",
    ];

    private readonly IAnalyticsService _service = engine.Platform.OpenAnalytics("engine");

    protected override void LogEvent(string eventName, EventParameters parameters)
    {
        if (Forwarded.Contains(eventName))
        {
            _service.LogEvent(eventName, parameters);
        }
    }
}
