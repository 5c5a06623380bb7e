/*
 * Declares a two-stage walkthrough as plain data: one chapter under the main menu state, then four
 * under the laboratory state, where the player's upgrade sits between the introduction and the
 * rules.
 */
using Zeltor.Tutorial;
using State = Zeltor.Tutorial.CustomTutorialStateId;

namespace Zeltor.Content;

/// <summary>The laboratory's walkthrough: its cells, one upgrade that the player makes, and its rules.</summary>
public static class LaboratoryTutorial
{
    /// <summary>
    /// The wait chapter has no hint key or event name, only a delay of 0.6. It stands between the
    /// upgrade and the rules to keep them apart, so it must stay there. The rules chapter takes a
    /// second key, for points left.
    /// </summary>
    public static BaseTutorial Build() => new()
    {
        TutorialType = TutorialType.Laboratory,
        InitialTutorialStateId = State.MainMenu,
        OrderedScenarioSettings =
        [
            new(State.MainMenu, new("LaboratoryEnter", new EnterLaboratoryChapter())),
            new(State.Laboratory, new(
                "Laboratory",
                new MainInfoLaboratoryChapter
                {
                    HintKey = "tutorial.laboratory.cells",
                    AnalyticsEventName = "laboratory_cells",
                },
                new UpgradeAbilityLaboratoryChapter
                {
                    HintKey = "tutorial.laboratory.upgrade",
                    AnalyticsEventName = "laboratory_upgrade",
                },
                new WaitAnimationInLaboratoryChapter { DelayAfterAnimation = 0.6f },
                new RulesLaboratoryChapter
                {
                    HintKey = "tutorial.laboratory.rules",
                    PointsLeftHintKey = "tutorial.laboratory.rules_points_left",
                    AnalyticsEventName = "laboratory_rules",
                })),
        ],
    };
}
