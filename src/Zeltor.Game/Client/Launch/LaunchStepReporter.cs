using Zeltor.Analytics;

namespace Zeltor.Client;

/// <summary>Reports how far the launch has come, each step with the real time since the one before.</summary>
public sealed class LaunchStepReporter(IAnalyticsSystem analytics, IAnalyticStatistics statistics, Clock clock)
{
    public void SendLaunchStepEvent(
        LaunchStep step, LaunchStepInfo info = LaunchStepInfo.Complete, EventParameters? details = null)
    {
        analytics.LogLaunchStepEvent(step, info, clock.UnscaledTime - statistics.LastLaunchStepEventTime, details);
        statistics.UpdateLastLaunchStepEventTime();
    }
}
