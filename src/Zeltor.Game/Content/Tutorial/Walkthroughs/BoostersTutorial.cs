using Zeltor.Tutorial;

namespace Zeltor.Content;

/// <summary>
/// The boosters, once a player has a few matches behind them: Play shines in the menu, and the booster shop before
/// the match is explained until the player buys a booster or goes on without one.
/// </summary>
public static class BoostersTutorial
{
    public static BaseTutorial Build() => new()
    {
        TutorialType = TutorialType.Boosters,
        InitialTutorialStateId = CustomTutorialStateId.MainMenu,
        OrderedScenarioSettings =
        [
            new(
                CustomTutorialStateId.MainMenu,
                new TutorialScenario(
                    "BoostersInMainMenu",
                    new EnterBoostersTutorialChapter { AnalyticsEventName = "boosters_enter" })),
            new(
                CustomTutorialStateId.Boosters,
                new TutorialScenario(
                    "Boosters",
                    new ShowAllBoostersTutorialChapter
                    {
                        HintKey = "tutorial.boosters.all",
                        AnalyticsEventName = "boosters_show_all",
                        Delay = 0.5f,
                    },
                    new ShowTipBoostersTutorialChapter { HintKey = "tutorial.boosters.tip" },
                    new BuyBoostersTutorialChapter { AnalyticsEventName = "boosters_buy" })),
        ],
    };
}
