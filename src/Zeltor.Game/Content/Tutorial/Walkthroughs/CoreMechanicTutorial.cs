/*
 * Declares the practice tutorial as data, in two methods that fit together. Build files one
 * scenario under each of three states, in the order menu, loading, practice, and takes the last
 * from Practice, which holds the long list of chapters. Chapter order carries meaning there:
 * splitting precedes the merge counter, and the drop's spawn precedes its unboxing, so moving one
 * chapter can leave a later one without what it builds on. Nothing is kept between calls, since
 * both methods create new objects.
 */
using Zeltor.Tutorial;

namespace Zeltor.Content;

/// <summary>
/// The first tutorial: from the menu's Play button into the practice arena, where the guide teaches steering,
/// eating, stamina, hunting, splitting, merging and the supply drop, and back to the menu after the win popup.
/// </summary>
public static class CoreMechanicTutorial
{
    /// <summary>
    /// Common prefix of the localization keys in Practice: Hints + "move" gives
    /// "tutorial.core_mechanic.move". Because the keys are joined here, a search for a full key
    /// doesn't find its use, and a change to this prefix renames them all at once.
    /// </summary>
    private const string Hints = "tutorial.core_mechanic.";

    /// <summary>
    /// Three entries make up the path, and the first one's key matches the initial state. The
    /// loading entry has a scenario with a name but no chapters, so that state has its place in the
    /// sequence though nothing is taught in it. TutorialOrder is 1, ahead of the 2 and 3 that
    /// RealBattleTutorial and LootBoxesTutorial set.
    /// </summary>
    public static ConsistentTutorial Build() => new()
    {
        TutorialType = TutorialType.CoreMechanic,
        TutorialOrder = 1,
        InitialTutorialStateId = CustomTutorialStateId.MainMenu,
        OrderedScenarioSettings =
        [
            new(
                CustomTutorialStateId.MainMenu,
                new TutorialScenario(
                    "CoreMechanicMainMenu",
                    new EnterCoreMechanicChapter { AnalyticsEventName = "core_mechanic_enter" })),
            new(CustomTutorialStateId.LoadingToMatch, new TutorialScenario("CoreMechanicLoading")),
            new(CustomTutorialStateId.CoreMechanic, Practice()),
        ],
    };

    /// <summary>The chapters of the practice arena, in the order they play.</summary>
    public static TutorialScenario Practice() => new(
        "CoreMechanicPractice",
        new InitializeCoreMechanicChapter(),
        new BaseMoveChapter
        {
            HintKey = Hints + "move",
            AnalyticsEventName = "practice_move",
            MoveCirclePointer = TutorialHelpersLayout.MoveCircle,

            // The camera's intro zoom is over by then.
            DelayBeforeShowHint = 2.2f,
        },
        new EatFoodChapter
        {
            HintKey = Hints + "eat_food",
            AnalyticsEventName = "practice_eat_food",
            EatFiveFoodEventName = "practice_eat_five_food",
        },
        new StaminaChapter { HintKey = Hints + "stamina", AnalyticsEventName = "practice_stamina", Delay = 5f },
        new EatEnemyChapter
        {
            HintKey = Hints + "eat_enemy",
            AnalyticsEventName = "practice_eat_enemy",
            NpcSpawnDistance = 9f,
            WallClearance = 10f,
            EnemySpawnVfx = PracticeTemplates.EnemySpawnEffect,
            VfxScale = 3f,
        },
        new SplitChapter { HintKey = Hints + "split", AnalyticsEventName = "practice_split" },
        new MergeCounterChapter
        {
            HintKey = Hints + "merge_counter",
            AnalyticsEventName = "practice_merge_counter",
            Delay = 5f,
        },
        new DropSpawnChapter
        {
            HintKey = Hints + "drop_spawn",
            AnalyticsEventName = "practice_drop_spawn",
            SpawnDistance = 10f,
            Time = 3f,
            Radius = 3f,
        },
        new DropUnboxChapter
        {
            HintKey = Hints + "drop_unbox",
            AnalyticsEventName = "practice_drop_landed",
            PickUpDropAnalyticsName = "practice_drop_opened",
        },
        new AbilityMergeChapter { HintKey = Hints + "ability_merge", AnalyticsEventName = "practice_ability_merge" },
        new HunterSplitChapter
        {
            HintKey = Hints + "hunter_split",
            AnalyticsEventName = "practice_hunter_split",
            AdditiveLocalizeKey = Hints + "hunter_split_aim",
            NpcSpawnDistance = 9f,
            Velocity = 6f,
            Multiplayer = 4,
            EnemySpawnVfx = PracticeTemplates.EnemySpawnEffect,
            VfxScale = 3f,
        },
        new WinChapter
        {
            AnalyticsEventName = "practice_complete",
            ShowWinScreenEventName = "practice_win_screen",
            Delay = 2.5f,
        },
        new EndCoreMechanicChapter());
}
