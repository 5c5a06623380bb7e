/*
 * Declares a walkthrough as plain data in two stages: one chapter under the main menu state, then
 * three under the leaderboard state, running from the player's own place to the wider list and a
 * tip about it.
 */
using Zeltor.Tutorial;
using State = Zeltor.Tutorial.CustomTutorialStateId;

namespace Zeltor.Content;

/// <summary>The leaderboard's walkthrough: the player's own place, then the list of every league.</summary>
public static class GlobalLeaderboardTutorial
{
    /// <summary>
    /// The closing tip chapter sets a hint key but no event name, unlike the two before it. Its
    /// place after the world tab chapter matters.
    /// </summary>
    public static BaseTutorial Build() => new()
    {
        TutorialType = TutorialType.GlobalLeaderboard,
        InitialTutorialStateId = State.MainMenu,
        OrderedScenarioSettings =
        [
            new(State.MainMenu, new("GlobalLeaderboardEnter", new EnterGlobalLeaderboardChapter())),
            new(State.GlobalLeaderboard, new(
                "GlobalLeaderboard",
                new ShowSelfPlaceGlobalLeaderboardChapter
                {
                    HintKey = "tutorial.leaderboard.self",
                    AnalyticsEventName = "leaderboard_own_place",
                },
                new ShowWorldTabGlobalLeaderboardChapter
                {
                    HintKey = "tutorial.leaderboard.world",
                    AnalyticsEventName = "leaderboard_all_leagues",
                },
                new ShowTipInWorldTabGlobalLeaderboardChapter { HintKey = "tutorial.leaderboard.world_tip" })),
        ],
    };
}
