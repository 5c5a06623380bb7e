namespace Zeltor.Tutorial;

/// <summary>
/// The scenarios that play inside matches, by name. Playback does not look here: a scenario plays only as a part of
/// a tutorial in the <see cref="TutorialContainer"/>.
/// </summary>
public sealed class ScenarioCollectionSettings : SettingsRecord
{
    public TutorialScenario BaseMechanicsScenario { get; init; } = new(nameof(BaseMechanicsScenario));

    public TutorialScenario BrLobbyScenario { get; init; } = new(nameof(BrLobbyScenario));

    public TutorialScenario BattleRoyaleScenario { get; init; } = new(nameof(BattleRoyaleScenario));
}
