/*
 * Kills and relaunches a driven game, and breaks its link to the server at chosen moments, to
 * check when a tutorial counts as done. Two tests play a small tutorial that counts the starts of
 * its menu and chests chapters; the third launches with no container of its own and takes the
 * mandatory ids from the catalog. Two records are compared throughout: what the tutorial manager
 * answers in the running game, and which ids the server holds for the account. The link has to be
 * mended before the relaunch that should deliver a completion.
 */
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Contracts;
using Zeltor.Testing;
using Zeltor.Tutorial;
using Zuzared;

namespace Zeltor.Game.Tests.Tutorial;

/// <summary>A tutorial is done once the player has finished it, whatever happens to the game or the server.</summary>
public sealed class TutorialCompletionJourneyTests
{
    /// <summary>
    /// xUnit builds a new instance of this class for each test, so the link and the chapter counts
    /// start afresh there, yet both outlive the kills inside one test.
    /// </summary>
    private readonly UnreliableLink _link = new();
    private readonly SmallTutorial _tutorial = new();

    [Fact]
    public void A_game_killed_inside_a_tutorial_starts_that_tutorial_again_and_it_plays_to_its_end()
    {
        using var game = LaunchNewToTutorials(_tutorial.Container);
        ReachChestsChapter(game, expectedStarts: 1);

        game.Kill();
        game.RunToMenu();
        // The counts run on across the kill: (2, 1) means that the relaunch began with the menu
        // chapter, where resuming in the chests would have given (1, 2).
        Assert.Equal((2, 1), _tutorial.Starts);
        Assert.Equal(SmallTutorial.Type, game.Resolve<ITutorialManager>().GetCurrentConsistentTutorialType());
        Assert.Empty(ShownTutorials(game, [_tutorial.Id]));

        ReachChestsChapter(game, expectedStarts: 2);
        _tutorial.CompleteChestsChapter();
        game.RunFrames(2);
        Assert.Equal([_tutorial.Id], ShownTutorials(game, [_tutorial.Id]));
        Assert.True(game.Resolve<ITutorialManager>().IsAllConsistentTutorialsCompleted());
    }

    [Fact]
    public void A_tutorial_finished_while_the_server_is_down_never_plays_again_and_reaches_the_server_later()
    {
        using var game = LaunchNewToTutorials(_tutorial.Container);
        ReachChestsChapter(game, expectedStarts: 1);
        _link.Break(game);
        _tutorial.CompleteChestsChapter();
        game.RunFrames(2);

        // Back up, the server loses the launch's resend of the completion, and answers the fetch that follows.
        _link.Break(game, MetaRoutes.ContentShowed);
        game.Kill();
        game.RunToMenu();
        // Still (1, 1), so neither chapter started on this launch, although the server holds
        // nothing yet: the completion is known on the player's side alone.
        Assert.Equal((1, 1), _tutorial.Starts);
        Assert.True(game.Resolve<ITutorialManager>().IsTutorialComplete(SmallTutorial.Type));
        Assert.Empty(ShownTutorials(game, [_tutorial.Id]));

        _link.Mend();
        game.Restart();
        game.RunToMenu();
        Assert.Equal((1, 1), _tutorial.Starts);
        Assert.Equal([_tutorial.Id], ShownTutorials(game, [_tutorial.Id]));
    }

    [Fact]
    public void The_shipped_mandatory_tutorials_resume_after_a_kill_and_once_skipped_offline_stay_done()
    {
        using var game = LaunchNewToTutorials(tutorials: null);
        var mandatory = MandatoryIdsOf(TutorialCatalog.Container());
        var current = game.Resolve<ITutorialManager>().GetCurrentConsistentTutorialType();

        game.Kill();
        game.RunToMenu();
        Assert.Equal(current, game.Resolve<ITutorialManager>().GetCurrentConsistentTutorialType());
        Assert.Empty(ShownTutorials(game, mandatory));

        // The route is broken before the skip, so the server cannot learn of the skipped tutorials
        // until the link is mended and the game restarted.
        _link.Break(game, MetaRoutes.ContentShowed);
        game.Resolve<ITutorialManager>().SkipAllConsistentTutorials();
        game.RunFrames(2);
        game.Kill();
        game.RunToMenu();
        Assert.True(game.Resolve<ITutorialManager>().IsAllConsistentTutorialsCompleted());

        _link.Mend();
        game.Restart();
        game.RunToMenu();
        Assert.True(game.Resolve<ITutorialManager>().IsAllConsistentTutorialsCompleted());
        Assert.Equal(mandatory, ShownTutorials(game, mandatory));
    }

    private static string[] MandatoryIdsOf(TutorialContainer container) =>
    [
        .. Enum.GetValues<TutorialType>()
            .Where(type => container.GetTutorial(type) is ConsistentTutorial)
            .Select(type => type.GetDescription()),
    ];

    /// <summary>
    /// Filters the given ids by what the server holds, so the result keeps the order of the ids and
    /// can be compared with them directly.
    /// </summary>
    private static string[] ShownTutorials(GameDriver game, string[] ids)
    {
        var shown = game.Server.ShownContentOf(game.Resolve<AccountDataHolder>().Uid);
        return [.. ids.Where(shown.Contains)];
    }

    private GameDriver LaunchNewToTutorials(TutorialContainer? tutorials) =>
        GameDriver.LaunchToMenu(_link.Options with { IsNewToTutorials = true, Tutorials = tutorials });

    private void ReachChestsChapter(GameDriver game, int expectedStarts)
    {
        Assert.Equal((expectedStarts, expectedStarts - 1), _tutorial.Starts);
        _tutorial.CompleteMenuChapter();
        game.Click("Chests");
        game.RunUntil(() => _tutorial.Starts.Chests == expectedStarts);
    }
}
