/*
 * Declares a two-stage walkthrough as plain data: one scenario filed under the main menu state,
 * then one under the achievements state with its two chapters in order.
 */
using Zeltor.Tutorial;
using State = Zeltor.Tutorial.CustomTutorialStateId;

namespace Zeltor.Content;

/// <summary>The achievements' walkthrough: the list, then how its rewards are claimed.</summary>
public static class AchievementsTutorial
{
    /// <summary>
    /// Each call builds a new tutorial with new chapter objects. The initial state equals the key
    /// of the first entry, so keep the two in step.
    /// </summary>
    public static BaseTutorial Build() => new()
    {
        TutorialType = TutorialType.Achievements,
        InitialTutorialStateId = State.MainMenu,
        OrderedScenarioSettings =
        [
            new(State.MainMenu, new("AchievementsEnter", new EnterAchievementsChapter())),
            new(State.Achievements, new(
                "Achievements",
                new MainInfoAchievementsChapter
                {
                    HintKey = "tutorial.achievements.list",
                    AnalyticsEventName = "achievements_list",
                },
                new RulesAchievementsChapter
                {
                    HintKey = "tutorial.achievements.rules",
                    AnalyticsEventName = "achievements_rules",
                })),
        ],
    };
}
