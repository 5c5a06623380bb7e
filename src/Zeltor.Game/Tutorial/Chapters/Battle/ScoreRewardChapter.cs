using Zeltor.Analytics;

namespace Zeltor.Tutorial;

/// <summary>
/// Leaves a watcher behind that explains score the first time that the newcomer opens a supply drop, and completes
/// at once.
/// </summary>
public sealed class ScoreRewardChapter : BattleRoyaleTutorialChapter
{
    public const string Tag = nameof(ScoreRewardChapter);

    private IAnalyticsSystem? _analytics;
    private IAnalyticStatistics? _statistics;

    [Inject]
    public void Construct(IAnalyticsSystem analytics, IAnalyticStatistics statistics) =>
        (_analytics, _statistics) = (analytics, statistics);

    public override void StartChapter()
    {
        if (_analytics is { } analytics && _statistics is { } statistics && CoroutineHandler is { } routines)
        {
            var step = new TutorialStepReport(28, AnalyticsEventName, analytics, statistics);
            new ScoreRewardHintWatcher(View, Delay, step, routines).Watch();
        }

        Finish();
    }

    public override void Dispose()
    {
        (_analytics, _statistics) = (null, null);
        base.Dispose();
    }
}
