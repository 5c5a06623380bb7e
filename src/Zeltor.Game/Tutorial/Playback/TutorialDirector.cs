using Zeltor.App;

namespace Zeltor.Tutorial;

/// <summary>Plays one scenario at a time, chapter by chapter.</summary>
public sealed class TutorialDirector
{
    private Queue<BaseTutorialChapter?> _chapters = [];
    private string _scenarioName = "";
    private BaseTutorialView? _view;
    private BaseTutorialChapter? _chapter;

    public event Action? OnScenarioCompleted;

    /// <summary>Stops whatever is playing first.</summary>
    public void StartScenario(TutorialScenario scenario, BaseTutorialView? view)
    {
        Stop();
        (_chapters, _scenarioName, _view) = (new(scenario), scenario.Name, view);
        StartNextChapter();
    }

    public void Stop()
    {
        StopChapter();
        _chapters.Clear();
        _view = null;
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

        _view = null;
        OnScenarioCompleted?.Invoke();
    }

    private void StartChapter(BaseTutorialChapter chapter)
    {
        _chapter = chapter;
        PrefabInjectorInstaller.QueueForInject(chapter);
        chapter.OnChapterCompleted += StartNextChapter;
        chapter.SetupCurrentTutorialView(_view);
        chapter.StartChapter();
    }

    private void StopChapter()
    {
        if (_chapter is not { } chapter)
        {
            return;
        }

        _chapter = null;
        chapter.OnChapterCompleted -= StartNextChapter;
        chapter.StopChapter();
        chapter.Dispose();
    }
}
