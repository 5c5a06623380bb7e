/*
 * Takes chapters from a queue and moves on when the running one raises OnChapterCompleted,
 * stopping and disposing it before the next starts. An emptied queue raises OnScenarioCompleted,
 * while Dispose ends playback without raising it. A scenario with no playable chapter completes
 * within StartScenario.
 */
using Zeltor.App;

namespace Zeltor.Tutorial;

/// <summary>Plays one scenario at a time, chapter by chapter.</summary>
public sealed class TutorialDirector
{
    private Queue<BaseTutorialChapter?> _chapters = [];
    private string _scenarioName = "";
    private BaseTutorialView? _currentTutorialView;
    private BaseTutorialChapter? _currentChapter;

    public event Action? OnScenarioCompleted;

    /// <summary>Stops whatever is playing first.</summary>
    public void StartScenario(TutorialScenario scenario, BaseTutorialView? view)
    {
        Dispose();
        (_chapters, _scenarioName, _currentTutorialView) = (new(scenario), scenario.Name, view);
        StartNextChapter();
    }

    /// <summary>Stops and lets go of the running chapter, and forgets the scenario.</summary>
    public void Dispose()
    {
        StopChapter();
        ResetValues();
    }

    public void ResetValues()
    {
        _chapters.Clear();
        _currentTutorialView = null;
    }

    private void StartNextChapter()
    {
        StopChapter();
        while (_chapters.TryDequeue(out var chapter))
        {
            if (chapter is not null)
            {
                StartChapter(chapter);
                return;
            }

            GameLogger.Error(
                $"TutorialDirector, StartNextChapter: Some of chapters in scenario '{_scenarioName}' is null!");
        }

        CompleteScenario();
    }

    private void CompleteScenario()
    {
        // State is cleared before the event, so a handler can start another scenario without
        // losing its queue.
        ResetValues();
        OnScenarioCompleted?.Invoke();
    }

    private void StartChapter(BaseTutorialChapter chapter)
    {
        // Recorded and subscribed before it starts, because a chapter may complete inside
        // StartChapter and StopChapter must then find it.
        _currentChapter = chapter;
        PrefabInjectorInstaller.QueueForInject(chapter);
        chapter.OnChapterCompleted += StartNextChapter;
        chapter.SetupCurrentTutorialView(_currentTutorialView);
        chapter.StartChapter();
    }

    private void StopChapter()
    {
        if (_currentChapter is not { } chapter)
        {
            return;
        }

        // Cleared and unsubscribed first, so a completion raised while stopping cannot advance the
        // queue or stop the chapter twice.
        _currentChapter = null;
        chapter.OnChapterCompleted -= StartNextChapter;
        chapter.StopChapter();
        chapter.Dispose();
    }
}
