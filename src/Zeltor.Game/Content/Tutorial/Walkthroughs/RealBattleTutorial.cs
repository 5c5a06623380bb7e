using Zeltor.Tutorial;
using State = Zeltor.Tutorial.CustomTutorialStateId;

namespace Zeltor.Content;

/// <summary>
/// The newcomer's first battle-royale match, after the practice: the menu lifts Play, the lobby starts the player in
/// a quiet corner, and the guide then talks the player through the zone, the aim, the leaderboard and food, a few
/// seconds each, while the match goes on. The split and score hints come when they are due.
/// </summary>
public static class RealBattleTutorial
{
    public const int Order = 2;

    public static ConsistentTutorial Build() => new()
    {
        TutorialType = TutorialType.RealBattle,
        TutorialOrder = Order,
        InitialTutorialStateId = State.MainMenu,
        OrderedScenarioSettings =
        [
            new(
                State.MainMenu,
                new TutorialScenario(
                    "RealBattleMainMenu",
                    new EnterRealBattleChapter
                    {
                        HintKey = "tutorial.main_menu.play",
                        AnalyticsEventName = "enter_real_battle",
                    })),
            new(State.LoadingToMatch, new TutorialScenario("RealBattleLoading")),
            new(State.PreMatch, new TutorialScenario("RealBattlePreMatch", new PreMatchPlayerChangePositionChapter())),
            new(State.Match, Match()),
        ],
    };

    /// <summary>The hints of the match itself, in the order they come.</summary>
    public static TutorialScenario Match() => new(
        "RealBattleMatch",
        new DangerZoneChapter
        {
            HintKey = "tutorial.real_battle.danger_zone",
            AnalyticsEventName = "real_battle_danger_zone",
            Delay = 9f,
        },
        new SafeZoneReductionChapter
        {
            HintKey = "tutorial.real_battle.zone_reduction",
            AnalyticsEventName = "real_battle_zone_reduction",
            Delay = 8f,
        },
        new AimOfTheGameChapter
        {
            HintKey = "tutorial.real_battle.aim",
            AnalyticsEventName = "real_battle_aim",
            Delay = 5f,
        },
        new LeaderBoardChapter
        {
            HintKey = "tutorial.real_battle.leaderboard",
            AnalyticsEventName = "real_battle_leaderboard",
            Delay = 5f,
        },
        new FoodChapter
        {
            HintKey = "tutorial.real_battle.food",
            AnalyticsEventName = "real_battle_food",
            Delay = 6f,
        },
        new BRSplitChapter { AnalyticsEventName = "real_battle_split", Delay = 6f },
        new ScoreRewardChapter { AnalyticsEventName = "real_battle_score_reward", Delay = 6f });
}
