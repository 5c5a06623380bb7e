namespace Zeltor.Tutorial;

/// <summary>An optional tutorial: the state that wakes it, and its scenarios in the order they must be met.</summary>
public class BaseTutorial
{
    public required TutorialType TutorialType { get; init; }

    public required CustomTutorialStateId InitialTutorialStateId { get; init; }

    public required IReadOnlyList<TutorialScenarioSettings> OrderedScenarioSettings { get; init; }

    public TutorialScenarioSettings? GetTutorialScenarioSettings(int index) =>
        OrderedScenarioSettings.ElementAtOrDefault(index);
}

/// <summary>A mandatory tutorial. These run one at a time, and no optional one starts meanwhile.</summary>
public sealed class ConsistentTutorial : BaseTutorial
{
    public required int TutorialOrder { get; init; }
}
