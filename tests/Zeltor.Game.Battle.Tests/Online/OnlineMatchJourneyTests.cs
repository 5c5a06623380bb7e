using Zeltor.Analytics.ClickHouse;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Match.Online;
using Zeltor.Match.View;
using Zeltor.Meta.Web;
using Zeltor.Net;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Core.States;
using Zuzared.Engine.Platform;
using Zuzared.Web;
using static Zeltor.Game.Tests.Match.Online.RoomSearchRig;

namespace Zeltor.Game.Tests.Match.Online;

public sealed class OnlineMatchJourneyTests : StandInServerJourney
{
    /// <summary>
    /// The search time-out is cut to three seconds, so a search that finds no place ends well
    /// inside the waits of 6 and 10 seconds below. The test framework builds a new instance for
    /// each case, so no room or account state passes from one to the next.
    /// </summary>
    public OnlineMatchJourneyTests()
        : base(new DriverOptions { MatchSearchingTimeOut = 3f })
    {
    }

    [Fact]
    public void With_no_server_up_no_game_is_found_and_searching_again_joins_once_one_is_up()
    {
        Game.Click("Play");
        Game.RunUntil(() => Game.SceneName == SceneNames.OnlineMatch);
        // This has to wait for the OnlineMatch scene, because the factory is resolved from what
        // that scene binds.
        CreateEveryState();

        Game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.GameNotFound), withinSeconds: 6);
        Game.RunFor(0.5f);
        Assert.True(Game.Shows("No server answers"));
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            Game.Resize(width, height);
            Game.RunFor(0.5f);
            Game.Capture($"online-game-not-found-{width}x{height}");
        }

        // The room comes up only after the dialog has been seen, so the join that follows belongs
        // to the second search and not to a late answer to the first.
        Server.BringUp(OpenRoom("first"));
        Game.Click("Search again");
        Game.RunUntil(() => Server.Players.Any());

        // Exactly one player is expected: a first search left running beside the second could show
        // up here as a second join.
        var player = Assert.Single(Server.Players);
        Assert.Equal(Game.Resolve<AccountDataHolder>().Uid, player.UserUid);
        Assert.Equal(SceneNames.OnlineMatch, Game.SceneName);
        Assert.False(UI.IsDialogOpen(UIDialogScreenId.GameNotFound));
    }

    [Fact]
    public void A_player_joins_a_room_waits_in_its_lobby_plays_its_match_and_goes_home_from_the_result()
    {
        Server.BringUp(OpenRoom("match"));
        // Forgetting the log here leaves only lines written from the click on Play onwards, so the
        // mode chosen in the menu cannot fail the check below.
        Game.ForgetLog();
        Game.Click("Play");
        Game.RunUntil(() => State == GameSceneStateId.BRLobby);

        // The scene plays by the rules of the servers' mode, whatever mode the menu had selected.
        var modes = Game.Log.Where(entry => entry.Text.Contains("SelectedEventType")).Select(entry => entry.Text);
        // Assert.All passes on an empty sequence, so without this check a game that logged no mode
        // at all would pass.
        Assert.NotEmpty(modes);
        Assert.All(modes, line => Assert.EndsWith($"'{GameEventType.DefaultMultiPlayer}'", line));

        Server.StartMatch();
        Game.RunUntil(() => Game.Shows<MatchScreen>());
        Assert.Equal(GameSceneStateId.Game, State);

        // The figures are followed by value into the "Battle End" row, where the names differ:
        // DropOpenedCount 2 arrives as InjectionOpened, SplitCount 4 as Splits and
        // LostPlayerBodiesCount 3 as PeacesLost.
        var deeds = new CHGameData("match")
        {
            TotalDistance = 120.5f,
            DropOpenedCount = 2,
            SplitCount = 4,
            LostPlayerBodiesCount = 3,
        };
        Server.EndMatch(new GameOverData
        {
            Place = 2,
            TotalPlayersInGame = 3,
            Materia = 30,
            StaticExp = 12,
            CHGameData = deeds,
        });
        // The result must hold back at first: it may not show 1.5 seconds after the match ends,
        // but has to within one second more, so between about 1.5 and 2.5 seconds.
        Game.RunFor(1.5f);
        Assert.False(Game.Shows<PostMatchScreen>());
        Game.RunUntil(() => Game.Shows<PostMatchScreen>(), withinSeconds: 1f);
        Assert.Equal(GameSceneStateId.GameOver, State);

        // What the server counted of the player reaches the battle's end as a whole.
        Assert.Single(Game.Rows(
            "Battle End",
            "\"Position\":2,",
            "\"MatchID\":\"match\",\"TotalDistance\":120.5,\"InjectionOpened\":2,",
            "\"Splits\":4,",
            "\"PeacesLost\":3"));
        Assert.Equal((2, 1), (GamePrefs.PlaceInLastMatch, GamePrefs.CompletedMatchCount));
        var home = Game.FindRunning<PostMatchScreen>()!.HomeButton.Node;
        // The screen can be up before its button takes touches, so the test waits for the button
        // itself before it goes on to click it.
        Game.RunUntil(() => Game.Engine.UI.TakesTouch(home));
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            Game.Resize(width, height);
            Game.RunFor(0.5f);
            Game.Capture($"online-result-{width}x{height}");
        }

        Game.Click(home);
        Game.RunToMenu();
        Assert.True(Game.IsMenuFree);
    }

    /// <summary>
    /// A full inventory outranks the chest: Improved with full slots reads "No room for a chest",
    /// while the same chest with a free slot is named. None with free slots is the only row that
    /// may say there is no chest.
    /// </summary>
    [Theory]
    [InlineData(LootBoxType.Improved, true, "No room for a chest")]
    [InlineData(LootBoxType.Improved, false, "Improved chest")]
    [InlineData(LootBoxType.None, false, "No chest this time")]
    public void A_result_whose_chest_the_meta_server_had_yet_to_name_reads_the_chest_once_it_is_answered(
        LootBoxType chest, bool isInventoryFull, string line)
    {
        Server.BringUp(OpenRoom("match"));
        Game.Click("Play");
        Game.RunUntil(() => State == GameSceneStateId.BRLobby);
        Server.StartMatch();
        Game.RunUntil(() => Game.Shows<MatchScreen>());

        // Step: the record comes before the meta server has answered its report.
        var result = new GameOverData { Place = 2, TotalPlayersInGame = 3, Materia = 30, StaticExp = 12 };
        Server.EndMatch(result with { IsChestUnknown = true });
        Game.RunUntil(() => Game.Shows<PostMatchScreen>(), withinSeconds: 4);
        Game.RunUntil(() => Game.Shows("Chest still to come"), withinSeconds: 6);
        // A chest not yet known must not be read as no chest, which would tell the player
        // something that the later answer may contradict.
        Assert.False(Game.Shows("No chest this time"));

        // Step: the answer comes while the result is on screen, and its chest and full slots decide the line.
        Server.SendRecordAgain(result with { LootBoxType = chest, IsLootBoxInventoryFull = isInventoryFull });
        Game.RunUntil(() => Game.Shows(line), withinSeconds: 2);
        Assert.False(Game.Shows("Chest still to come"));
    }

    [Fact]
    public void A_result_whose_room_closed_before_the_answer_asks_the_meta_server_for_the_chest()
    {
        var uid = Game.Resolve<AccountDataHolder>().Uid;
        var slots = Game.Server.Arrange(uid);
        // The slots are filled on the meta server while the game is already running, and the
        // journey then goes from Play to the lobby without answering any question about a full
        // inventory. Four chests are enough for the report below to be answered with a full
        // inventory.
        for (var i = 0; i < 4; i++)
        {
            slots.HoldChest(LootBoxType.Common);
        }

        Server.BringUp(OpenRoom("closing"));
        Game.Click("Play");
        Game.RunUntil(() => State == GameSceneStateId.BRLobby);
        Server.StartMatch();
        Game.RunUntil(() => Game.Shows<MatchScreen>());

        // Step: the record comes without its chest, and no second record will follow it.
        var result = new GameOverData
        {
            Place = 2,
            TotalPlayersInGame = 2,
            Materia = 30,
            StaticExp = 12,
            CHGameData = new CHGameData("closing"),
        };
        Server.EndMatch(result with { IsChestUnknown = true });
        Game.RunUntil(() => Game.Shows("Chest still to come"), withinSeconds: 6);

        // Step: the match server's repeated report gets through, and the result reads what it was answered.
        var report = new UserGameData("session", uid, "closing", null, null, false, GameEventType.DefaultMultiPlayer, null);
        // Place 2 and experience 12 repeat the record sent above, and the report carries the same
        // match id, "closing", so both speak of one match.
        report.SetPlace(2);
        report.SetExperience(12);
        Assert.True(Game.Await<DataResponse<EndMatchDTO>>(
            done => Game.Resolve<IWebRequestBuilder>().UploadUserData(report, done)).Data.IsLootBoxInventoryFull);
        Game.RunUntil(() => Game.Shows("No room for a chest"), withinSeconds: 3);
        Assert.False(Game.Shows("No chest this time"));
    }

    [Fact]
    public void A_player_in_the_lobby_is_told_the_wait_since_the_join_and_then_the_seconds_to_the_start()
    {
        Game.Click("Play");
        // These 1.5 seconds of searching must not count. With the 1.2 seconds spent in the lobby
        // they would make 2.7 and show "2", so the "1" expected below proves that the wait is
        // measured from the join.
        Game.RunFor(1.5f);
        Server.BringUp(OpenRoom("match"));
        Game.RunUntil(() => State == GameSceneStateId.BRLobby);
        Game.RunFor(1.2f);
        var overlay = Game.FindRunning<LoadingPreMatchScreenView>()!;
        Assert.Equal(("1", "25"), (overlay.TimeCounterTextLabel.Text, overlay.SubHeaderTextLabel.Text));

        Server.StartCountdown(10);
        // After 1.5 of 10 seconds 8.5 are left and the label reads "9", so part seconds are
        // rounded up.
        Game.RunFor(1.5f);
        Assert.Equal(("The match starts in", "9"), (overlay.TimeCounterCaptionLabel.Text, overlay.TimeCounterTextLabel.Text));
        Assert.False(Game.Shows("Usually"));
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            Game.Resize(width, height);
            Game.RunFor(0.3f);
            Game.Capture($"online-lobby-countdown-{width}x{height}");
        }

        // The three captures above ran 0.3 seconds each, so 1.5 + 0.9 + 2.5 = 4.9 seconds have
        // passed and the 5.1 left read "6". Adding a window size or changing a run time above
        // shifts this figure.
        Game.RunFor(2.5f);
        Assert.Equal("6", overlay.TimeCounterTextLabel.Text);
    }

    [Fact]
    public void A_newcomer_waiting_in_a_servers_lobby_is_given_the_hints_of_its_first_matches_until_it_leaves()
    {
        Server.BringUp(OpenRoom("match"));
        Game.Click("Play");
        Game.RunUntil(() => State == GameSceneStateId.BRLobby);

        Assert.True(UITutorialPointerManager.ShouldCreateTutorialPointerManager());
        Assert.NotNull(UITutorialPointerManager.Instance);

        // Leaving goes through the exit system rather than a button, and the hints must go with
        // the scene: an instance that outlived it would still be set in the menu.
        Game.Resolve<IExitGameSystemClient>().ExitGame(ExitGameStatus.Leave);
        Game.RunToMenu();
        Assert.Null(UITutorialPointerManager.Instance);
    }

    [Theory]
    [InlineData(GameSceneStateId.Game, "Go to menu")]
    [InlineData(GameSceneStateId.Game, "Search again")]
    [InlineData(GameSceneStateId.Game, "Close")]
    [InlineData(GameSceneStateId.BRLobby, "Search again")]
    [InlineData(GameSceneStateId.BRLobby, "Escape")]
    [InlineData(GameSceneStateId.BRLobby, "Close")]
    public void A_player_whose_server_stops_is_told_so_and_goes_where_the_button_says(
        GameSceneStateId stoppedIn, string button)
    {
        Server.BringUp(OpenRoom("match"));
        Game.Click("Play");
        Game.RunUntil(() => State == GameSceneStateId.BRLobby);
        // Only the Game rows start the match; the BRLobby rows stop the server while the player
        // still waits, which changes the words expected below.
        if (stoppedIn == GameSceneStateId.Game)
        {
            Server.StartMatch();
            Game.RunUntil(() => Game.Shows<MatchScreen>());
        }

        Server.Stop();
        Game.RunUntil(() => UI.IsDialogOpen(SearchDialogs.Screen));
        Game.RunFor(1f);
        Assert.True(Game.Shows(stoppedIn == GameSceneStateId.Game
            ? "The match ended because its server stopped. Your connection is fine. You can search for a new match or "
                + "go back to the menu."
            : "The match server stopped before the match began. Your connection is fine. You can search for a new "
                + "match or go back to the menu."));
        // The stopped server must not be taken for a fault in the player's own connection, and the
        // scene keeps its state behind the dialog until the player chooses.
        Assert.False(UI.IsDialogOpen(UIDialogScreenId.NoInternetConnection));
        Assert.Equal(stoppedIn, State);
        // One row alone uses this button, so the pictures are taken once and not again for each
        // way out.
        if (button == "Go to menu")
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
            {
                Game.Resize(width, height);
                Game.RunFor(0.5f);
                Game.Capture($"online-server-stopped-{width}x{height}");
            }
        }

        // Closing the dialog is the way to the menu too.
        var stopped = Game.Resolve<GameStateMachine>();
        // The state machine is resolved before the click because scene name and state cannot tell
        // the new search from the old one: in the BRLobby rows both already match. Only a
        // different machine proves that a new scene was made.
        Close(button);

        if (button != "Search again")
        {
            Game.RunToMenu();
            Game.CloseMenuPopups();
            Assert.True(Game.IsMenuFree);
            return;
        }

        // The stand-in's room is still open: a new search in a new scene joins it.
        Game.RunUntil(() => Game.SceneName == SceneNames.OnlineMatch
            && Game.Resolve<GameStateMachine>() != stopped && State == GameSceneStateId.BRLobby);
        // The stopped match must leave no second entry for this player beside the new one.
        Assert.Single(Server.Players);
        Assert.False(UI.IsDialogOpen(SearchDialogs.Screen));
    }

    [Fact]
    public void A_player_sees_how_to_give_up_a_search_from_its_start_and_full_rooms_are_told_apart_from_none()
    {
        Game.Click("Play");
        Game.RunUntil(() => Game.SceneName == SceneNames.OnlineMatch);
        Game.RunFor(0.5f);
        Assert.Equal("25", Game.FindRunning<LoadingPreMatchScreenView>()!.SubHeaderTextLabel.Text);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            Game.Resize(width, height);
            Game.RunFor(0.5f);
            Game.Capture($"online-search-{width}x{height}");
        }

        Game.Click("Cancel");
        Game.RunUntil(() => Game.SceneName == SceneNames.Menu);
        Game.CloseMenuPopups();
        Assert.True(Game.IsMenuFree);

        // This time a server does answer, but its room is full. The dialog is the same
        // GameNotFound as when nobody answers, so only its words tell the two cases apart.
        Server.BringUp(new RoomInfoToken(true, false, RoomVersion, "full"));
        Game.Click("Play");
        Game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.GameNotFound), withinSeconds: 10);
        Game.RunFor(0.5f);
        Assert.True(Game.Shows("There are not enough players right now. You can search again or go back to the menu."));
    }

    /// <summary>Every way to close the dialog leads where its second button says.</summary>
    [Theory]
    [InlineData("Go to menu")]
    [InlineData("Close")]
    [InlineData("Escape")]
    public void A_player_whom_no_game_was_found_for_can_go_back_to_the_menu(string way)
    {
        // No room is brought up, so the search can only end in the dialog.
        Game.Click("Play");
        Game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.GameNotFound), withinSeconds: 10);
        Game.RunFor(0.5f);

        Close(way);
        Game.RunUntil(() => Game.SceneName == SceneNames.Menu);
        Game.CloseMenuPopups();
        Assert.True(Game.IsMenuFree);
    }

    [Fact]
    public void A_player_whom_the_server_sends_away_before_the_lobby_is_told_why_and_goes_back_to_the_menu()
    {
        // The refusal is set before the room comes up, so that it is in place when the game tries
        // to join.
        Server.SendAwayWith = DisconnectionStatus.AttemptToPlayFromSecondDevice;
        Server.BringUp(OpenRoom("match"));
        Game.Click("Play");
        Game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.Disconnection));
        Game.RunFor(0.5f);
        Game.Capture("online-second-device");

        Game.Click("Allow");
        Game.RunToMenu();
        Assert.True(Game.IsMenuFree);
    }

    /// <summary>Every state of the scene can be made from what the scene binds.</summary>
    private void CreateEveryState()
    {
        var factory = Game.Resolve<GameStateFactory>();
        // Walking the enum means that a state added to it later is checked too, and fails here if
        // the factory cannot make it or one of its dependencies is not bound.
        foreach (var state in Enum.GetValues<GameSceneStateId>())
        {
            Assert.IsAssignableFrom<IStateEntity>(factory.CreateState(state));
        }
    }
}
