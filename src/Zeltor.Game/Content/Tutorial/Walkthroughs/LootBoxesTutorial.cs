using Zeltor.Tutorial;

namespace Zeltor.Content;

/// <summary>
/// The chests, for every new player: from the menu's chests button to the tutorial chest in the first slot, which
/// the player clicks, starts opening and opens at once, for nothing.
/// </summary>
public static class LootBoxesTutorial
{
    public static ConsistentTutorial Build() => new()
    {
        TutorialType = TutorialType.LootBoxes,
        TutorialOrder = 3,
        InitialTutorialStateId = CustomTutorialStateId.MainMenu,
        OrderedScenarioSettings =
        [
            new(
                CustomTutorialStateId.MainMenu,
                new TutorialScenario(
                    "LootBoxesInMainMenu",
                    new EnterLootBoxesChapter { AnalyticsEventName = "loot_boxes_enter" })),
            new(
                CustomTutorialStateId.LootBoxes,
                new TutorialScenario(
                    "LootBoxes",
                    new ClickFirstCellLootBoxesChapter
                    {
                        HintKey = "tutorial.chests.click_chest",
                        AnalyticsEventName = "loot_boxes_click_first_cell",
                    },
                    new StartOpeningLootBoxesChapter
                    {
                        HintKey = "tutorial.chests.start_opening",
                        AnalyticsEventName = "loot_boxes_start_opening",
                    },
                    new FastOpenLootBoxesChapter
                    {
                        HintKey = "tutorial.chests.fast_open",
                        AnalyticsEventName = "loot_boxes_fast_open",
                    })),
        ],
    };
}
