/*
 * Declares a two-stage walkthrough as plain data: one chapter under the main menu state, then five
 * under the league progress state. Those five go from the player's present league through its
 * bonus, the way up and the way down, to the information step that ends the list.
 */
using Zeltor.Tutorial;
using State = Zeltor.Tutorial.CustomTutorialStateId;

namespace Zeltor.Content;

/// <summary>The league screen's walkthrough: the player's league, its bonuses, promotion and relegation.</summary>
public static class LeaguesTutorial
{
    /// <summary>
    /// The chapter on relegation carries two hint keys, the plain one and LowestHintKey, so both
    /// texts need a translation. The initial state equals the first entry's key, and each call
    /// creates its chapters anew.
    /// </summary>
    public static BaseTutorial Build() => new()
    {
        TutorialType = TutorialType.Leagues,
        InitialTutorialStateId = State.MainMenu,
        OrderedScenarioSettings =
        [
            new(State.MainMenu, new("LeaguesEnter", new EnterLeagueTutorialChapter())),
            new(State.LeaguesProgress, new(
                "Leagues",
                new ShowCurrentInfoLeagueTutorialChapter
                {
                    HintKey = "tutorial.leagues.current",
                    AnalyticsEventName = "leagues_current",
                },
                new ShowModifierLeagueChapter
                {
                    HintKey = "tutorial.leagues.bonus",
                    AnalyticsEventName = "leagues_bonus",
                },
                new ShowUpgradeLeagueChapter
                {
                    HintKey = "tutorial.leagues.up",
                    AnalyticsEventName = "leagues_promotion",
                },
                new ShowDowngradeLeagueChapter
                {
                    HintKey = "tutorial.leagues.down",
                    LowestHintKey = "tutorial.leagues.down_lowest",
                    AnalyticsEventName = "leagues_relegation",
                },
                new EnterInfoLeagueChapter
                {
                    HintKey = "tutorial.leagues.info",
                    AnalyticsEventName = "leagues_info",
                })),
        ],
    };
}
