using Zeltor.Analytics;

namespace Zeltor.Tutorial;

/// <summary>
/// A step that is logged later than its chapter lives, by a watcher that outlasts it: timed, like every step, from
/// the step logged before.
/// </summary>
public sealed record TutorialStepReport(
    int Number, string Name, IAnalyticsSystem Analytics, IAnalyticStatistics Statistics)
{
    public void Log()
    {
        var now = Ambient.Clock.Time;
        Analytics.LogTutorialStepCompleteEvent(Number, Name, now - Statistics.TutorialStepTime);
        Statistics.SetTutorialStepTime(now);
    }
}
