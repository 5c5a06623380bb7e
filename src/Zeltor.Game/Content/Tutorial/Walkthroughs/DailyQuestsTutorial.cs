/*
 * Declares a two-stage walkthrough as plain data: a single chapter for the main menu state, then
 * two chapters for the quest screen's state, explanation before rules.
 */
using Zeltor.Tutorial;
using State = Zeltor.Tutorial.CustomTutorialStateId;

namespace Zeltor.Content;

/// <summary>The daily quests' walkthrough: what the quests are, then how they pay and renew.</summary>
public static class DailyQuestsTutorial
{
    /// <summary>
    /// The menu chapter sets neither a hint key nor an event name, while both quest chapters set
    /// the two. Each call returns new objects, chapters included.
    /// </summary>
    public static BaseTutorial Build() => new()
    {
        TutorialType = TutorialType.DailyQuests,
        InitialTutorialStateId = State.MainMenu,
        OrderedScenarioSettings =
        [
            new(State.MainMenu, new("DailyQuestsEnter", new EnterDailyQuestsTutorialChapter())),
            new(State.DailyQuest, new(
                "DailyQuests",
                new LearnAboutQuestsDailyQuestsTutorialChapter
                {
                    HintKey = "tutorial.daily_quests.learn",
                    AnalyticsEventName = "daily_quests_learn",
                },
                new RulesDailyQuestsTutorialChapter
                {
                    HintKey = "tutorial.daily_quests.rules",
                    AnalyticsEventName = "daily_quests_rules",
                })),
        ],
    };
}
