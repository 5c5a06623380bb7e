using Xunit.Abstractions;
using Zeltor.Game.Tests.Tutorial.Walkthroughs;
using Zeltor.Testing;
using Zeltor.Tutorial;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>What the guide, its arrows and the invitation to go on cover, step by step, through every tutorial.</summary>
public sealed class GuideCoverageTests(ITestOutputHelper output)
{
    /// <summary>
    /// A new player follows the practice, the first match and every walkthrough in a window between the usual
    /// shapes. At each step, in each of five windows, the guidance covers nothing of the step's focus, the balances,
    /// a title or tab, or the player's own cell, name, avatar or league card, each known by what it is; a cell that
    /// swims in the practice stays clear while it moves. What the guidance covers besides, buttons and other words,
    /// is listed.
    /// </summary>
    [Fact]
    public void Through_every_tutorial_the_guide_leaves_clear_what_is_read_first()
    {
        using var game = GameDriver.LaunchToMenu(
            new DriverOptions { IsNewToTutorials = true, ScreenSize = GuideSweep.Windows[1] });
        using var sweep = new GuideSweep(game);
        var tutorials = game.Resolve<ITutorialManager>();

        game.FollowThePractice();
        game.PlayTheFirstMatch();
        game.OpenTheTutorialChest();
        game.LevelTheStarterAndPlay();
        game.FollowTheLeaderboardWalkthrough();
        game.FollowTheLaboratoryWalkthrough();
        game.FollowTheAchievementsWalkthrough();
        game.FollowTheLeagueWalkthrough();
        game.PlayMatchesUntil(menu => menu.MainMenuTutorialView.IsShining(MainMenuTutorialButton.Play));
        game.FollowTheBoostersWalkthrough();
        game.PlayMatchesUntil(menu => menu.DailyQuestButton.Node.IsActive);
        game.FollowTheDailyQuestsWalkthrough();

        Assert.True(tutorials.IsAllConsistentTutorialsCompleted());
        var list = string.Join(Environment.NewLine, sweep.Lines.Distinct());
        output.WriteLine(list);
        File.WriteAllText(Path.ChangeExtension(CaptureFolder.PathOf("guide-coverage"), ".txt"), list + Environment.NewLine);
        Assert.True(sweep.Faults.Count == 0, string.Join(Environment.NewLine, sweep.Faults.Distinct()));
        Assert.NotEmpty(sweep.Lines);
    }
}
