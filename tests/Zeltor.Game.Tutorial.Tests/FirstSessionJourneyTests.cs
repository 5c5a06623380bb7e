using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Tutorial.Walkthroughs;
using Zeltor.Testing;
using Zeltor.UI;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>A new player's first session: the practice, then the first match to its result, and the menu again.</summary>
public sealed class FirstSessionJourneyTests
{
    private static readonly int[] PracticeSteps = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14];

    // The first match's hints that a newcomer who neither splits nor opens a drop is given.
    private static readonly int[] FirstMatchSteps = [22, 23, 25, 25, 26];

    /// <summary>
    /// The steps that the analytics report follow each other in order across both tutorials, and the menu asks for a
    /// name only once a first real match is behind the player, not after the practice.
    /// </summary>
    [Fact]
    public void A_newcomer_plays_the_practice_and_the_first_match_in_order_and_is_asked_for_a_name_only_then()
    {
        using var game = GameDriver.LaunchToMenu(new DriverOptions { IsNewToTutorials = true });
        bool AsksForName() => game.Resolve<UIManager>().IsDialogOpen(UIDialogScreenId.ChangeNickname);

        game.FollowThePractice();
        Assert.Equal(PracticeSteps, game.StepsSent());
        Assert.False(AsksForName(), "The menu asked for a name after the practice.");

        game.PlayTheFirstMatchToItsResult();
        game.Capture("first-match-result");
        Assert.Equal([.. PracticeSteps, .. FirstMatchSteps], game.StepsSent());
        game.CloseResult();
        game.LeaveOffers();
        game.RunUntil(AsksForName, withinSeconds: 10);
    }
}
