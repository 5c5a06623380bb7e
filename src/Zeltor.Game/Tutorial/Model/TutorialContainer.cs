namespace Zeltor.Tutorial;

/// <summary>Every tutorial that the game has. One that is not here counts as complete.</summary>
public sealed class TutorialContainer(params IEnumerable<BaseTutorial> tutorials) : SettingsRecord
{
    private readonly Dictionary<TutorialType, BaseTutorial> _allTutorials =
        tutorials.ToDictionary(tutorial => tutorial.TutorialType);

    public BaseTutorial? GetTutorial(TutorialType type) => _allTutorials.GetValueOrDefault(type);

    public string[] GetTutorialsId() => [.. _allTutorials.Keys.Select(type => type.GetDescription())];
}
