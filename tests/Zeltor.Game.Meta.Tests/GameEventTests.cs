/*
 * Checks the game event system of the client against the server: expiry and takeover, reward
 * steps, reported leaves, bought lives and the choice among events. Most tests change something on
 * the server or the link, call Reload to fetch the events again, and then read Active. Two tests
 * skip the server and put hand-made BombParty events straight into the container. Active is looked
 * up afresh at each use, so a value needed from before a change has to be kept in a local first.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.GameEvents;
using Zeltor.Meta;
using Zeltor.Meta.Web;
using Zeltor.Testing;
using Zuzared.Web;

namespace Zeltor.Game.Tests.Meta;

public sealed class GameEventTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public GameEventTests() => _game = GameDriver.LaunchToMenu(_link.Options);

    private GameEventsSystem Events => _game.Resolve<GameEventsSystem>();

    private GameEventData Active => Events.GetFirstEventData()!;

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_timer_fires_when_the_server_ends_the_event_and_another_takes_over()
    {
        var first = Active;
        Events.SetSelectedEvent(first.GameEventType);
        // Moves the time to two seconds before the end. With an expiry at 3600 and a clock at 100
        // the step is 3498 seconds, so after the reload the event is still active but about to run
        // out.
        _game.Time.Advance(TimeSpan.FromSeconds(first.ExpiresAtUnscaledTime - _game.Engine.Clock.UnscaledTime - 2));
        Reload();
        Assert.True(_game.Await<GameEventIsActiveArgs>(Events.CheckIsEventActive).IsActive);

        // Subscribing is all that the starting action does; the wait ends when the timer itself
        // raises the event.
        var expired = _game.Await<GameEventData>(done => Events.OnEventTimeExpired += done);
        _game.RunFor(0.1f);
        Reload();

        Assert.Equal(first.Uid, expired.Uid);
        Assert.Equal(GameEventStatus.Active, Active.GameEventStatus);
        Assert.NotEqual(first.GameEventType, Active.GameEventType);
        Assert.True(_game.Await<GameEventIsActiveArgs>(Events.CheckIsEventActive) is (true, false));
    }

    [Fact]
    public void Points_reach_steps_that_are_reported_and_can_be_claimed()
    {
        // The balance is noted before the report and the claim, so the single item paid must
        // account for the whole difference.
        var (step, materia) = (Active.GameEventRewardStepsData[0], Account.Materia);
        var report = new UserGameData(
            "", Account.Uid, "match", "skin_drifter", null, true, Active.GameEventType, Active.Uid);
        report.SetPlace(1);
        report.SetExperience(1);
        // Exactly the points of the second step, so two steps are reached and two rows are
        // reported.
        report.SetGloryPoints(Active.GameEventRewardStepsData[1].Points);
        _game.Await<Response>(done => _game.Resolve<IWebRequestBuilder>().UploadUserData(report, done));
        Reload();
        Assert.Equal(2, _game.Rows(Active.Uid, "reach").Length);

        var items = _game.Await<MetaItemData[]?>(done => Events.PostAddReward(
            Active.GameEventType, step.Step, GameEventRewardObjectType.Free, (_, paid) => done(paid), true));

        Assert.Equal(materia + Assert.Single(items!).ItemCount, Account.Materia);
        Assert.True(Active.GameEventRewardStepsData[0].FreeReward?.IsRewardAdded);
    }

    [Fact]
    public void A_leave_that_could_not_be_reported_is_sent_by_the_retry_and_only_once()
    {
        Events.SetPlayerLeaveGame(true, Active.Uid);
        _link.Break(_game, MetaRoutes.PutUserLeaveGame);
        Assert.False(_game.Await<bool>(Events.CheckNeedPutPlayerLeaveGame));

        _link.Mend();
        Assert.True(_game.Await<bool>(Events.CheckNeedPutPlayerLeaveGame));
        // The second check succeeds with nothing left to send. The 4 lives read after it show that
        // the leave was counted once, and the life bought below brings them to 5.
        Assert.True(_game.Await<bool>(Events.CheckNeedPutPlayerLeaveGame));
        Reload();
        Assert.Equal(4, Active.CurrentLives);

        // The price is read before the purchase, so a price that changes with it cannot disturb
        // the sum.
        var catalystLeft = Account.Catalyst - Active.LivesBoughtPrice;
        Assert.True(_game.Await<bool>(done => Events.PostAddLives(Active.GameEventType, done, needShowHoldOn: true)));
        Assert.Equal((5, catalystLeft), (Active.CurrentLives, Account.Catalyst));
    }

    [Fact]
    public void Of_two_running_events_of_one_type_the_first_counts()
    {
        _game.AllowError("More than one event of type <BombParty>");

        // The closed event stands first in the list and is passed over; of the two active ones the
        // earlier is returned, and the duplicate is logged as the error allowed above.
        _game.Resolve<GameEventsContainer>().UpdateEvents(
            [BombParty("old", GameEventStatus.Closed), BombParty("first"), BombParty("second")]);

        Assert.Equal("first", Events.GetEventData(GameEventType.BombParty)?.Uid);
    }

    [Fact]
    public void The_menu_lets_go_of_a_selected_event_that_has_closed()
    {
        _game.Resolve<GameEventsContainer>().UpdateEvents([BombParty("old", GameEventStatus.Closed)]);
        // A closed event can still be selected; it is the loading of the menu that puts the
        // selection back to the default.
        Events.SetSelectedEvent(GameEventType.BombParty);

        _game.Engine.Scenes.Load(SceneNames.Menu);
        _game.RunFor(1);

        Assert.Equal(GameEventType.DefaultSinglePlayer, Events.SelectedEventType);
    }

    private static GameEventData BombParty(string uid, GameEventStatus status = GameEventStatus.Active) => new()
    {
        Uid = uid,
        GameEventType = GameEventType.BombParty,
        GameEventStatus = status,
        GameEventUiSettings = Content.GameEventContent.Looks().GetGameEventUiSettings(GameEventType.BombParty),
    };

    /// <summary>
    /// Success is asserted here, so a failed fetch stops the test instead of leaving it to judge
    /// old data.
    /// </summary>
    private void Reload() =>
        Assert.True(_game.Await<bool>(done => Events.UpdateAllEvents(done, needShowHoldOn: false)));
}
