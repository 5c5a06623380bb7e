using System.Collections;

namespace Zeltor.Tutorial;

/// <summary>The chapters that play one after the other on one screen.</summary>
public sealed class TutorialScenario(string name, params IReadOnlyList<BaseTutorialChapter?> chapters)
    : IEnumerable<BaseTutorialChapter?>
{
    public string Name => name;

    public IEnumerator<BaseTutorialChapter?> GetEnumerator() => chapters.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

/// <summary>A scenario and the state that starts it.</summary>
public sealed record TutorialScenarioSettings(CustomTutorialStateId TutorialStateId, TutorialScenario TutorialScenario);
