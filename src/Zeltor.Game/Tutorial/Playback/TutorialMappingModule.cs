namespace Zeltor.Tutorial;

/// <summary>Makes an observer for each tutorial that the server says has not been shown.</summary>
public sealed class TutorialMappingModule(TutorialContainer container, TutorialMapper mapper)
{
    public string[] GetTutorialsId() => container.GetTutorialsId();

    /// <summary>In the order of the server's answer. A tutorial that this build does not have is left out.</summary>
    public List<TutorialObserver> MapTutorialCompletionMap(IReadOnlyDictionary<string, bool> isShownById) =>
    [
        .. mapper.Map(isShownById)
            .Where(entry => !entry.Value)
            .Select(entry => container.GetTutorial(entry.Key))
            .OfType<BaseTutorial>()
            .Select(tutorial => new TutorialObserver(tutorial)),
    ];
}
