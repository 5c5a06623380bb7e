/*
 * Follows game events from the menu through the list and the lobby into a match, the reward track,
 * the purchase of lives and the end of an event. The event data that Events holds is the state
 * everything turns on. EarnPoints and ReportPoorPlace change it through the server and Active
 * reads it afresh. OpenEvents starts from the menu and OpenLobby from the open list, so they are
 * called in that order. Some tests break the link, move the clock or replace the event list to
 * reach states that play would rarely give.
 */
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Battle;
using Zeltor.Game.Tests.Match.Screens;
using Zeltor.Game.Tests.Meta;
using Zeltor.GameEvents;
using Zeltor.Match.Battle;
using Zeltor.Match.View;
using Zeltor.Meta;
using Zeltor.Meta.Web;
using Zeltor.Testing;
using Zeltor.UI;
using Zeltor.UI.Meta;
using Zuzared.Engine.Scenes;
using Zuzared.Web;

namespace Zeltor.Game.Tests.UI;

public sealed class GameEventScreenTests : IDisposable
{
    private readonly UnreliableLink _link = new();
    private readonly GameDriver _game;

    public GameEventScreenTests()
    {
        _game = GameDriver.LaunchToMenu(_link.Options with { IsDevelopment = true });
        _game.CloseMenuPopups();
    }

    private GameEventsSystem Events => _game.Resolve<GameEventsSystem>();

    /// <summary>
    /// The first event of the list, read again on each access so that a test sees what the last
    /// update brought. OpenLobby clicks the first cell, which is how the two come to mean the same
    /// event.
    /// </summary>
    private GameEventData Active => Events.GetFirstEventData()!;

    private GameEventLobbyScreen Lobby => _game.FindRunning<GameEventLobbyScreen>()!;

    private AccountDataHolder Account => _game.Resolve<AccountDataHolder>();

    private UIManager UI => _game.Resolve<UIManager>();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The whole way is walked with no shortcut: the lobby has to come back by itself after the
    /// result closes, with the event still selected.
    /// </summary>
    [Fact]
    public void From_the_events_button_a_match_comes_back_to_the_lobby_with_its_points()
    {
        _game.CaptureAtEveryAspect("events-menu");
        OpenEvents();
        _game.CaptureAtEveryAspect("events-screen");
        OpenLobby();
        _game.CaptureAtEveryAspect("events-lobby-fresh");

        _game.Click("EventPlay");
        WinEventMatch();

        _game.RunUntil(() => _game.FindRunning<GameEventLobbyScreen>() is not null);
        Assert.True(Active.CurrentPoints > 0);
        // The label shows the formatted number, so the points go through the same formatter before
        // they are compared.
        Assert.Equal(NumberFormatter.Format(Active.CurrentPoints), Lobby.PointsTextLabel.Text);
        Assert.Equal(Active.GameEventType, Events.SelectedEventType);
    }

    [Fact]
    public void Free_and_premium_steps_pay_once_and_a_chest_step_opens_its_chest()
    {
        // Found by its reward and not by a fixed index, so the track may be rearranged as long as
        // some free step holds a chest.
        var chestStep = Active.GameEventRewardStepsData.First(step => IsChest(step.FreeReward));
        // Ten points past the chest step open it and the steps before it, while the last part of
        // the test needs a later step that is still out of reach.
        EarnPoints(chestStep.Points + 10);
        OpenEvents();
        OpenLobby();
        _game.CaptureAtEveryAspect("events-lobby-mid-track");
        var track = _game.Engine.UI.ScreenRect(Lobby.ScrollView.Node);
        // Takes the first cell whose right edge lies past the left edge of the track, which is the
        // first one at least partly in view. With the track starting at 100, a cell from 40 to 99
        // is passed over; one from 60 to 120 is taken and then fails below as cut off. Half a unit
        // is allowed for rounding.
        var firstInView = Lobby.Cells.Select(cell => _game.Engine.UI.ScreenRect(cell.Node))
            .First(cell => cell.Max.X > track.Min.X);
        Assert.True(firstInView.Min.X >= track.Min.X - 0.5f, $"{firstInView} starts left of {track}");
        var second = Lobby.Cells[1];
        // Balances and rewards are read before the claims, since the expected sums are built on
        // them.
        var (materia, catalyst) = (Account.Materia, Account.Catalyst);
        var step = second.GameEventRewardStepData!;
        var (free, premium) = (step.FreeReward!, step.PremiumReward!);

        ClaimAndWait(second.FreeReward);
        ClaimAndWait(second.PaidReward);
        // A click on a half already claimed must pay nothing. ClaimAndWait cannot be used here, as
        // it insists on an enabled button.
        _game.Click(second.FreeReward.Button.Node);
        _game.RunFor(0.5f);

        // Either half may pay either currency, so the rewards are summed by type and both balances
        // are compared.
        Assert.Equal(
            (materia + Paid(MetaItemType.Soft, free, premium), catalyst + Paid(MetaItemType.Hard, free, premium)),
            (Account.Materia, Account.Catalyst));
        Assert.True(second.GameEventRewardStepData!.FreeReward!.IsRewardAdded);
        Assert.True(second.GameEventRewardStepData.PremiumReward!.IsRewardAdded);
        Assert.False(second.FreeReward.Button.IsEnabled);
        Assert.True(second.FreeReward.CurrencyVariant.ClaimedMarker.IsActive);

        var chestCell = Lobby.Cells.First(cell => cell.GameEventRewardStepData!.Step == chestStep.Step);
        ClaimAndWait(chestCell.FreeReward);
        var popup = _game.FindRunning<LootBoxRewardPopupScreen>();
        Assert.NotNull(popup);
        _game.RunFor(1);
        _game.CaptureAtEveryAspect("events-lobby-chest");
        _game.RunUntil(() => popup.CloseButton.IsRunning);
        _game.Click("Continue");
        // The lobby comes back after the chest popup, and its cells have to be drawn before they
        // can be searched.
        _game.RunUntil(() => _game.FindRunning<GameEventLobbyScreen>() is { Cells.Count: > 0 });

        Assert.NotNull(_game.FindRunning<GameEventLobbyScreen>());
        // Found again by its step, because the cell from before the popup may no longer be the one
        // on the screen.
        chestCell = Lobby.Cells.First(cell => cell.GameEventRewardStepData!.Step == chestStep.Step);
        Assert.True(chestCell.FreeReward.ChestVariant.ClaimedMarker.IsActive);
        Assert.False(chestCell.FreeReward.Button.IsEnabled);
        _game.CaptureAtEveryAspect("events-lobby-claimed");
        // The first step beyond the points earned must look locked in both its currency and its
        // chest form.
        var beyond = Lobby.Cells.First(cell => cell.GameEventRewardStepData!.Points > Active.CurrentPoints);
        Assert.False(beyond.FreeReward.Button.IsEnabled);
        Assert.False(beyond.FreeReward.CurrencyVariant.ReadyMarker.IsActive);
        Assert.False(beyond.FreeReward.ChestVariant.ReadyMarker.IsActive);
    }

    /// <summary>
    /// Counts the lives down from five: one poor match leaves four, and four more leave none. The
    /// second half repeats this with too little Catalyst to buy any.
    /// </summary>
    [Fact]
    public void A_poor_place_costs_a_life_and_at_none_the_dialog_buys_five_or_leads_to_the_Catalyst_shop()
    {
        ReportPoorPlace();
        OpenEvents();
        OpenLobby();
        Assert.Equal(
            [true, true, true, true, false],
            Lobby.LifeContainer.Lives.Select(life => life.Sprite == Content.Icons.Life));

        // The first back leaves the lobby and the second the event list, since OpenEvents starts
        // from the menu.
        _game.Click("back");
        _game.Click("back");
        for (var i = 0; i < 4; i++)
        {
            ReportPoorPlace();
        }

        OpenEvents();
        OpenLobby();
        Assert.Equal(0, Active.CurrentLives);
        Assert.Equal("Get lives", Lobby.PlayButtonTextLabel.Text);
        _game.CaptureAtEveryAspect("events-lobby-no-lives");
        // With no lives left the same button opens the dialog instead of starting a match.
        _game.Click("EventPlay");
        _game.RunFor(0.5f);
        Assert.True(UI.IsDialogOpen(UIDialogScreenId.GameEventLobbyUpdateLives));
        _game.CaptureAtEveryAspect("events-lives-dialog");

        // Both are read before the purchase, so that the check afterwards compares with the price
        // the player was offered.
        var catalyst = Account.Catalyst;
        var price = Active.LivesBoughtPrice;
        _game.Click("Allow");
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null && Active.CurrentLives == 5);
        Assert.Equal(catalyst - price, Account.Catalyst);
        Assert.False(UI.IsDialogOpen(UIDialogScreenId.GameEventLobbyUpdateLives));
        Assert.Equal("Play", Lobby.PlayButtonTextLabel.Text);
        Assert.All(Lobby.LifeContainer.Lives, life => Assert.Equal(Content.Icons.Life, life.Sprite));

        // One Catalyst does not cover the price, so Allow has to lead to the shop. The restart
        // also gives an account with full lives, hence five poor matches this time.
        _game.RestartWith(account => account.SetBalance(materia: 0, catalyst: 1));
        _game.CloseMenuPopups();
        for (var i = 0; i < 5; i++)
        {
            ReportPoorPlace();
        }

        OpenEvents();
        OpenLobby();
        _game.Click("EventPlay");
        _game.RunFor(0.5f);
        _game.Click("Allow");
        _game.RunUntil(() => _game.FindRunning<ShopScreenViewController>() is not null);
        Assert.Equal(ShopTab.Catalyst, _game.FindRunning<ShopScreenViewController>()!.CurrentShopTab);
        Assert.Null(_game.FindRunning<GameEventLobbyScreen>());
        // The lives stay at 0 and the one Catalyst is kept: going to the shop must not charge
        // anything.
        Assert.Equal((0, 1), (Active.CurrentLives, Account.Catalyst));
        Assert.Equal(Active.GameEventType, Events.SelectedEventType);
    }

    [Fact]
    public void An_event_that_runs_out_closes_its_lobby_and_its_dialog_leads_to_the_menu()
    {
        // Jumps to 3 s before the end: an event expiring at 1000 with the clock at 400 moves it by
        // 597. Opening the list and the lobby has to fit into those 3 s, and the 4 s run below
        // then passes the end.
        _game.Time.Advance(TimeSpan.FromSeconds(Active.ExpiresAtUnscaledTime - _game.Engine.Clock.UnscaledTime - 3));
        Reload();
        OpenEvents();
        OpenLobby();

        _game.RunFor(4);

        Assert.Null(_game.FindRunning<GameEventLobbyScreen>());
        Assert.True(UI.IsDialogOpen(UIDialogScreenId.GameEventEnded));
        // The selection must fall back to the ordinary match, or the next one would be started for
        // an event that is over.
        Assert.Equal(GameEventType.DefaultSinglePlayer, Events.SelectedEventType);
        _game.Click("Allow");
        _game.RunUntil(() => _game.IsMenuFree);
        Assert.Null(_game.FindRunning<GameEventsScreen>());
    }

    [Fact]
    public void Requests_with_the_server_stopped_ask_to_retry_and_change_nothing_until_they_succeed()
    {
        // Exactly the points of the first step, which must already be enough to claim it.
        EarnPoints(Active.GameEventRewardStepsData[0].Points);
        OpenEvents();
        OpenLobby();
        var first = Lobby.Cells[0];
        var materia = Account.Materia;
        // Read before the claim, as it is the amount that one payment should add.
        var paid = first.GameEventRewardStepData!.FreeReward!.ItemCount;

        _link.Break(_game);
        _game.Click(first.FreeReward.Button.Node);
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.NoInternetConnection));
        Assert.Null(_game.FindRunning<HoldOnScreen>());
        Assert.Equal(materia, Account.Materia);
        Assert.False(first.GameEventRewardStepData!.FreeReward!.IsRewardAdded);
        Assert.True(first.FreeReward.Button.IsEnabled);

        _link.Mend();
        // Allow repeats the failed request by itself, so the reward is not clicked a second time,
        // and it must still be paid only once.
        _game.Click("Allow");
        _game.RunUntil(() => first.GameEventRewardStepData!.FreeReward!.IsRewardAdded);
        _game.RunFor(1);
        Assert.Equal(materia + paid, Account.Materia);

        for (var i = 0; i < 5; i++)
        {
            ReportPoorPlace();
        }

        // Goes back to the list, because OpenLobby needs it open, and enters the lobby again with
        // no lives left.
        _game.Click("back");
        OpenLobby();
        var (catalyst, price) = (Account.Catalyst, Active.LivesBoughtPrice);
        _link.Break(_game, MetaRoutes.PostAddGameEventLives);
        _game.Click("EventPlay");
        _game.RunFor(0.5f);
        // This Allow buys the lives and meets the broken route; the one after Mend answers the
        // connection dialog and sends the purchase again.
        _game.Click("Allow");
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.NoInternetConnection));
        Assert.Null(_game.FindRunning<HoldOnScreen>());
        Assert.Equal((0, catalyst), (Active.CurrentLives, Account.Catalyst));

        _link.Mend();
        _game.Click("Allow");
        _game.RunUntil(() => Active.CurrentLives == 5);
        Assert.Equal(catalyst - price, Account.Catalyst);
    }

    [Fact]
    public void A_list_of_another_length_draws_its_cells_anew()
    {
        var all = Events.GetAllGameEventData();
        // Shortens the list on the client only, so the next update from the server brings the full
        // three events back.
        _game.Resolve<GameEventsContainer>().UpdateEvents([all[0], all[1]]);
        OpenEvents();
        Assert.Equal(2, _game.FindRunning<GameEventsScreen>()!.Cells.Count);

        // Updates the events while the list is open, which must make it redraw for the new length
        // without being reopened.
        EarnPoints(5);

        var cells = _game.FindRunning<GameEventsScreen>()!.Cells;
        Assert.Equal(3, cells.Count);
        Assert.Equal(Events.GetAllGameEventData(), cells.Select(cell => cell.GameEventData));
    }

    [Fact]
    public void Only_a_running_event_opens_a_lobby_while_one_being_counted_or_closed_shows_why()
    {
        var all = Events.GetAllGameEventData();
        _game.Resolve<GameEventsContainer>().UpdateEvents(
            [all[0], Copy(all[1], GameEventStatus.Calculating), Copy(all[2], GameEventStatus.Closed)]);
        OpenEvents();
        _game.CaptureAtEveryAspect("events-screen-states");
        var cells = _game.FindRunning<GameEventsScreen>()!.Cells;

        // The columns are the play label, the counting mark and the closed mark; each cell may
        // show only the one of its status.
        Assert.Equal(
            [(true, false, false), (false, true, false), (false, false, true)],
            cells.Select(cell => (cell.PlayLabel.IsActiveInScene, cell.CalculatingContainer.IsActiveInScene,
                cell.ClosedContainer.IsActiveInScene)));
        Node[] titles = [cells[0].NameTextLabel.Node, cells[1].NameTextLabel.Node, _game.Engine.UI.Find("ClosedName")!];
        // Rounding forgives parts of a unit: centers at 119.8 and 120.4 both become 120. One
        // distinct value means that the three titles sit on one line, including the closed cell's
        // separate title node.
        Assert.Single(titles.Select(title => MathF.Round(_game.Engine.UI.ScreenRect(title).Center.Y)).Distinct());
        _game.Click(cells[1].CellButton.Node);
        _game.Click(cells[2].CellButton.Node);
        _game.RunFor(0.5f);
        Assert.Null(_game.FindRunning<GameEventLobbyScreen>());
        Assert.Equal(GameEventType.DefaultSinglePlayer, Events.SelectedEventType);
    }

    /// <summary>
    /// Each gap gets an equal share of the line, however many points it spans. Steps at 100, 200
    /// and 400 make two gaps of 0.5, so 300 points fill the first and half of the second: 0.5 +
    /// 0.25 = 0.75. Reaching the first step still gives 0, a single step gives only 0 or 1, and
    /// points past the last step stop at 1.
    /// </summary>
    [Theory]
    [InlineData(new int[0], 5, 0f)]
    [InlineData(new[] { 100 }, 50, 0f)]
    [InlineData(new[] { 100 }, 100, 1f)]
    [InlineData(new[] { 100, 200, 400 }, 0, 0f)]
    [InlineData(new[] { 100, 200, 400 }, 100, 0f)]
    [InlineData(new[] { 100, 200, 400 }, 200, 0.5f)]
    [InlineData(new[] { 100, 200, 400 }, 300, 0.75f)]
    [InlineData(new[] { 100, 200, 400 }, 900, 1f)]
    public void The_points_line_fills_an_equal_share_for_each_gap_between_steps(int[] points, int current, float fill) =>
        Assert.Equal(fill, GameEventLobbyPointedTimeLine.GetFillAmount(points, current), tolerance: 0.0001f);

    /// <summary>
    /// Builds a new object, so the event held by the game keeps its own status. Points, lives and
    /// reward steps are not copied, which is enough for a list cell but not for a lobby.
    /// </summary>
    private static GameEventData Copy(GameEventData gameEvent, GameEventStatus status) => new()
    {
        Uid = gameEvent.Uid,
        GameEventType = gameEvent.GameEventType,
        GameEventStatus = status,
        Name = gameEvent.Name,
        Description = gameEvent.Description,
        GameEventUiSettings = gameEvent.GameEventUiSettings,
    };

    /// <summary>
    /// A step without a reward gives null, which compares as false and not as an error.
    /// </summary>
    private static bool IsChest(MetaItemData? reward) => reward?.MetaItemType == MetaItemType.LootBox;

    /// <summary>
    /// Adds up the rewards of one type and leaves out the others: 50 Soft and 3 Hard give 50 for
    /// Soft. With none of that type the sum is 0.
    /// </summary>
    private static int Paid(MetaItemType type, params MetaItemData[] rewards) =>
        rewards.Where(reward => reward.MetaItemType == type).Sum(reward => reward.ItemCount);

    /// <summary>
    /// Runs 0.2 s before it waits for the hold-on screen to go; checked straight after the click,
    /// the screen might not be up yet and the wait would end at once.
    /// </summary>
    private void ClaimAndWait(GameEventLobbyRewardHalf half)
    {
        Assert.True(half.Button.IsEnabled);
        _game.Click(half.Button.Node);
        _game.RunFor(0.2f);
        _game.RunUntil(() => _game.FindRunning<HoldOnScreen>() is null);
        _game.RunFor(0.5f);
    }

    /// <summary>
    /// The points go to the selected event, so it is selected first. The selection is reset
    /// afterwards, as later checks read SelectedEventType and should find only what the screens
    /// have set.
    /// </summary>
    private void EarnPoints(int points)
    {
        Events.SetSelectedEvent(Active.GameEventType);
        Assert.True(_game.Await<bool>(done => Events.AddDebugGloryPointsToCurrentEvent(points, done)));
        Events.ResetSelectedEvent();
    }

    // A place past the last safe one, as a match of the event would report it.
    private void ReportPoorPlace()
    {
        // Fresh GUIDs in each report keep several poor matches in a row from looking like one sent
        // again.
        var report = new UserGameData(
            Guid.NewGuid().ToString(), Account.Uid, Guid.NewGuid().ToString(), "skin_drifter", null, true,
            Active.GameEventType, Active.Uid);
        report.SetPlace(16);
        _game.Await<Response>(done => _game.Resolve<IWebRequestBuilder>().UploadUserData(report, done));
        // The upload alone does not bring the changed lives to the client, so the events are
        // fetched again before a test reads Active.
        Reload();
    }

    /// <summary>
    /// Fails the test at once when the update does not succeed, so none goes on with old data. The
    /// hold-on screen is kept away, so that it does not cover whatever is open.
    /// </summary>
    private void Reload() =>
        Assert.True(_game.Await<bool>(done => Events.UpdateAllEvents(done, needShowHoldOn: false)));

    private void OpenEvents()
    {
        _game.Click("main_menu.events");
        _game.RunUntil(() => _game.FindRunning<GameEventsScreen>() is { Cells.Count: > 0 });
    }

    /// <summary>
    /// Needs the event list to be open already. It waits until the reward cells are drawn, as the
    /// tests index into them right away.
    /// </summary>
    private void OpenLobby()
    {
        var cell = _game.FindRunning<GameEventsScreen>()!.Cells[0];
        _game.Click(cell.CellButton.Node);
        _game.RunUntil(() => _game.FindRunning<GameEventLobbyScreen>() is { Cells.Count: > 0 });
        _game.RunFor(0.5f);
    }

    /// <summary>
    /// Starts once the match is on its way, so the caller clicks play first. It stages a rival of
    /// its own, removes the other bots and lets the player make the last kill, so the match ends in
    /// a win.
    /// </summary>
    private void WinEventMatch()
    {
        _game.RunUntil(() => _game.SceneName == SceneNames.SinglePlayer);
        var countdown = _game.Resolve<IBRCountdownTimerSystem>();
        // Waits for the last count, so that the rival is added and the bots are removed just
        // before play begins.
        _game.RunUntil(() => countdown.CountdownTime == 1, withinSeconds: 30);
        var rival = _game.AddEnemy(new Vector2(-75, 80), 10);
        _game.EliminateBots(spared: rival);
        // Puts the player at the center, away from the rival at (-75, 80), so that the two do not
        // meet before the kill is staged.
        _game.LocalPlayer.Place(Vector2.Zero);
        _game.RunUntil(_game.Shows<MatchScreen>);
        _game.Eliminate(rival, killer: _game.LocalPlayer);
        _game.RunToResult();
        _game.CloseResult();
    }
}
