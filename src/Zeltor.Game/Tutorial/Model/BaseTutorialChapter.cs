using Zeltor.Analytics;

namespace Zeltor.Tutorial;

/// <summary>
/// One step of a scenario. The same object serves every run, so whatever <see cref="StartChapter"/> sets up,
/// <see cref="StopChapter"/> and <see cref="Dispose"/> undo.
/// </summary>
public abstract class BaseTutorialChapter
{
    private IAnalyticsSystem? _analytics;
    private IAnalyticStatistics? _statistics;

    public event Action? OnChapterCompleted;

    public string HintKey { get; init; } = "";

    public string AnalyticsEventName { get; init; } = "";

    public string HintText => LocalizationDataBase.Text(HintKey);

    /// <summary>Runs the chapter's timers; there only while the chapter plays.</summary>
    protected CoroutineHandler? CoroutineHandler { get; private set; }

    [Inject]
    public void Construct(IAnalyticsSystem analytics, IAnalyticStatistics statistics, CoroutineHandler routines) =>
        (_analytics, _statistics, CoroutineHandler) = (analytics, statistics, routines);

    public virtual void SetupCurrentTutorialView(BaseTutorialView? view)
    {
    }

    public virtual void StartChapter()
    {
    }

    public virtual void StopChapter()
    {
    }

    public virtual void Dispose() => (_analytics, _statistics, CoroutineHandler) = (null, null, null);

    public void CompleteChapter() => OnChapterCompleted?.Invoke();

    /// <summary>Reports a step that took from the start time, or else from the previous step, until now.</summary>
    protected void LogChapterEvent(int chapterNumber, string chapterName = "", float? startTime = null)
    {
        if (_analytics is null || _statistics is null)
        {
            throw new InvalidOperationException($"{GetType().Name} is not playing.");
        }

        var now = Ambient.Clock.Time;
        var name = chapterName.Length > 0 ? chapterName : AnalyticsEventName;
        _analytics.LogTutorialStepCompleteEvent(chapterNumber, name, now - (startTime ?? _statistics.TutorialStepTime));
        _statistics.SetTutorialStepTime(now);
    }
}
