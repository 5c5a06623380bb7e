/*
 * Closes the game at awkward moments and checks that the next launch reports what was cut short,
 * and does so once. Restart followed by RunToMenu stands for closing and opening the game, with
 * rows and deliveries counted across all launches of a test. The link is passed to the driver at
 * launch, so a test can break one route, mend it and see which requests arrived.
 */
using Zeltor.Analytics;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.GameEvents;
using Zeltor.Testing;

namespace Zeltor.Game.Tests.Analytics;

public sealed class PendingEventTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public PendingEventTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    /// <summary>
    /// Looked up at each read, because a restart replaces the game's services and an event kept
    /// from before would be out of date.
    /// </summary>
    private GameEventData RunningEvent => _game.Resolve<GameEventsSystem>().GetFirstEventData()!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Closing_the_window_in_a_match_reports_its_end_and_the_sessions_at_the_next_launch_once()
    {
        _game.EnterMatch();
        _game.RunFor(3);

        Relaunch();

        Assert.Matches(@"""Position"":-1.*""TimeInMatch"":3\.", Assert.Single(_game.Rows("Battle End", "AppClosed")));
        Assert.Single(_game.Rows("Session End"));
        Relaunch();
        // The second relaunch ends one more session but no match, so session ends rise to 2 while
        // battle ends stay at 1.
        Assert.Equal((1, 2), (_game.Rows("Battle End").Length, _game.Rows("Session End").Length));
        Assert.Empty(_link.Delivered(MetaRoutes.PutUserLeaveGame));
    }

    /// <summary>
    /// Coming back from the pause and leaving normally gives no closed report, while closing during
    /// the pause gives one. The match never began, so neither case has a battle end.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_lobby_is_reported_as_closed_unless_the_game_came_back_from_its_pause(bool comesBack, int reports)
    {
        _game.LoadMatch();
        _game.RunUntil(() => _game.Resolve<IAnalyticStatistics>().IsGameInLobby);
        _game.Engine.Application.SetPaused(true);
        if (comesBack)
        {
            _game.Engine.Application.SetPaused(false);
            _game.LeaveMatch();
        }

        Relaunch();

        Assert.Equal(reports, _game.Rows("Battle Start", "AppClosed").Length);
        Assert.Empty(_game.Rows("Battle End"));
    }

    [Fact]
    public void Closing_an_events_match_costs_one_life_even_if_the_next_launch_is_closed_too()
    {
        _game.Resolve<IAnalyticStatistics>().SetGameEventId(RunningEvent.Uid);
        _game.EnterMatch(RunningEvent.GameEventType);
        // The leave request cannot arrive during the next launch, which is itself cut off at the
        // "Allow" prompt. The report must survive that, arrive once the link is mended, and not be
        // repeated by the last relaunch.
        _link.Break(_game, MetaRoutes.PutUserLeaveGame);
        _game.Restart();
        _game.RunUntil(() => _game.Shows("Allow"));

        _link.Mend();
        Relaunch();
        Relaunch();

        Assert.Single(_link.Delivered(MetaRoutes.PutUserLeaveGame));
        Assert.Single(_game.Rows("Battle End"));
        Assert.Equal(4, RunningEvent.CurrentLives);
    }

    private void Relaunch()
    {
        _game.Restart();
        _game.RunToMenu();
    }
}
