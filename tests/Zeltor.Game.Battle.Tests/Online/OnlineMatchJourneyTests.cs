using System.Net;
using Zeltor.Analytics.ClickHouse;
using Zeltor.App;
using Zeltor.Client;
using Zeltor.Contracts;
using Zeltor.Game.Tests.Meta;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Match.Online;
using Zeltor.Match.View;
using Zeltor.Net;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Core.States;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Platform;
using static Zeltor.Game.Tests.Match.Online.RoomSearchRig;

namespace Zeltor.Game.Tests.Match.Online;

public sealed class OnlineMatchJourneyTests : IDisposable
{
    private const int ServerPort = 7000;

    private readonly MemoryNetwork _memory = new();
    private readonly StandInMatchServer _server;
    private readonly GameDriver _game;

    public OnlineMatchJourneyTests()
    {
        _server = new StandInMatchServer(_memory, ServerPort);
        _game = GameDriver.LaunchToMenu(new DriverOptions
        {
            MatchServers = [new IPEndPoint(IPAddress.Loopback, ServerPort)],
            MatchSearchingTimeOut = 3f,
            MatchNetwork = _memory,
        });
        _game.Stepped += _server.Step;
    }

    private UIManager UI => _game.Resolve<UIManager>();

    /// <summary>The online scene's current state, or none while another scene runs.</summary>
    private GameSceneStateId? State => _game.SceneName == SceneNames.OnlineMatch
        ? _game.Resolve<GameStateMachine>().CurrentStateKey
        : null;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
        Assert.Empty(_server.Errors);
    }

    [Fact]
    public void With_no_server_up_no_game_is_found_and_searching_again_joins_once_one_is_up()
    {
        _game.Click("Play");
        _game.RunUntil(() => _game.SceneName == SceneNames.OnlineMatch);
        CreateEveryState();

        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.GameNotFound), withinSeconds: 6);
        _game.RunFor(0.5f);
        Assert.True(_game.Shows("No server answers"));
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            _game.Resize(width, height);
            _game.RunFor(0.5f);
            _game.Capture($"online-game-not-found-{width}x{height}");
        }

        _server.BringUp(OpenRoom("first"));
        _game.Click("Deny");
        _game.RunUntil(() => _server.Players.Any());

        var player = Assert.Single(_server.Players);
        Assert.Equal(_game.Resolve<AccountDataHolder>().Uid, player.UserUid);
        Assert.Equal(SceneNames.OnlineMatch, _game.SceneName);
        Assert.False(UI.IsDialogOpen(UIDialogScreenId.GameNotFound));
    }

    [Fact]
    public void A_player_joins_a_room_waits_in_its_lobby_plays_its_match_and_goes_home_from_the_result()
    {
        _server.BringUp(OpenRoom("match"));
        _game.ForgetLog();
        _game.Click("Play");
        _game.RunUntil(() => State == GameSceneStateId.BRLobby);

        // The scene plays by the rules of the servers' mode, whatever mode the menu had selected.
        var modes = _game.Log.Where(entry => entry.Text.Contains("SelectedEventType")).Select(entry => entry.Text);
        Assert.NotEmpty(modes);
        Assert.All(modes, line => Assert.EndsWith($"'{GameEventType.DefaultMultiPlayer}'", line));

        _server.StartMatch();
        _game.RunUntil(() => _game.Shows<MatchScreen>());
        Assert.Equal(GameSceneStateId.Game, State);

        var deeds = new CHGameData("match")
        {
            TotalDistance = 120.5f,
            DropOpenedCount = 2,
            SplitCount = 4,
            LostPlayerBodiesCount = 3,
        };
        _server.EndMatch(new GameOverData
        {
            Place = 2,
            TotalPlayersInGame = 3,
            Materia = 30,
            StaticExp = 12,
            CHGameData = deeds,
        });
        _game.RunFor(1.5f);
        Assert.False(_game.Shows<PostMatchScreen>());
        _game.RunUntil(() => _game.Shows<PostMatchScreen>(), withinSeconds: 1f);
        Assert.Equal(GameSceneStateId.GameOver, State);

        // What the server counted of the player reaches the battle's end as a whole.
        Assert.Single(_game.Rows(
            "Battle End",
            "\"Position\":2,",
            "\"MatchID\":\"match\",\"TotalDistance\":120.5,\"InjectionOpened\":2,",
            "\"Splits\":4,",
            "\"PeacesLost\":3"));
        Assert.Equal((2, 1), (GamePrefs.PlaceInLastMatch, GamePrefs.CompletedMatchCount));
        var home = _game.FindRunning<PostMatchScreen>()!.HomeButton.Node;
        _game.RunUntil(() => _game.Engine.UI.TakesTouch(home));
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            _game.Resize(width, height);
            _game.RunFor(0.5f);
            _game.Capture($"online-result-{width}x{height}");
        }

        _game.Click(home);
        _game.RunToMenu();
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void A_player_in_the_lobby_is_told_the_wait_since_the_join_and_then_the_seconds_to_the_start()
    {
        _game.Click("Play");
        _game.RunFor(1.5f);
        _server.BringUp(OpenRoom("match"));
        _game.RunUntil(() => State == GameSceneStateId.BRLobby);
        _game.RunFor(1.2f);
        var overlay = _game.FindRunning<LoadingPreMatchScreenView>()!;
        Assert.Equal(("1", "25"), (overlay.TimeCounterTextLabel.Text, overlay.SubHeaderTextLabel.Text));

        _server.StartCountdown(10);
        _game.RunFor(1.5f);
        Assert.Equal(("The match starts in", "9"), (overlay.TimeCounterCaptionLabel.Text, overlay.TimeCounterTextLabel.Text));
        Assert.False(_game.Shows("Usually"));
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            _game.Resize(width, height);
            _game.RunFor(0.3f);
            _game.Capture($"online-lobby-countdown-{width}x{height}");
        }

        _game.RunFor(2.5f);
        Assert.Equal("6", overlay.TimeCounterTextLabel.Text);
    }

    [Theory]
    [InlineData(GameSceneStateId.Game, "Go to menu")]
    [InlineData(GameSceneStateId.Game, "Search again")]
    [InlineData(GameSceneStateId.BRLobby, "Search again")]
    [InlineData(GameSceneStateId.BRLobby, "Escape")]
    public void A_player_whose_server_stops_is_told_so_and_goes_where_the_button_says(
        GameSceneStateId stoppedIn, string button)
    {
        _server.BringUp(OpenRoom("match"));
        _game.Click("Play");
        _game.RunUntil(() => State == GameSceneStateId.BRLobby);
        if (stoppedIn == GameSceneStateId.Game)
        {
            _server.StartMatch();
            _game.RunUntil(() => _game.Shows<MatchScreen>());
        }

        _server.Stop();
        _game.RunUntil(() => UI.IsDialogOpen(SearchDialogs.Screen));
        _game.RunFor(1f);
        Assert.True(_game.Shows("The match ended because its server stopped. Your connection is fine. You can search "
            + "for a new match or go back to the menu."));
        Assert.False(UI.IsDialogOpen(UIDialogScreenId.NoInternetConnection));
        Assert.Equal(stoppedIn, State);
        if (button == "Go to menu")
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
            {
                _game.Resize(width, height);
                _game.RunFor(0.5f);
                _game.Capture($"online-server-stopped-{width}x{height}");
            }
        }

        // Closing the dialog is the way to the menu too.
        var stopped = _game.Resolve<GameStateMachine>();
        if (button == "Escape")
        {
            _game.Press(Key.Escape);
        }
        else
        {
            _game.Click(button);
        }

        if (button != "Search again")
        {
            _game.RunToMenu();
            _game.CloseMenuPopups();
            Assert.True(_game.IsMenuFree);
            return;
        }

        // The stand-in's room is still open: a new search in a new scene joins it.
        _game.RunUntil(() => _game.SceneName == SceneNames.OnlineMatch
            && _game.Resolve<GameStateMachine>() != stopped && State == GameSceneStateId.BRLobby);
        Assert.Single(_server.Players);
        Assert.False(UI.IsDialogOpen(SearchDialogs.Screen));
    }

    [Fact]
    public void A_player_sees_how_to_give_up_a_search_from_its_start_and_full_rooms_are_told_apart_from_none()
    {
        _game.Click("Play");
        _game.RunUntil(() => _game.SceneName == SceneNames.OnlineMatch);
        _game.RunFor(0.5f);
        Assert.Equal("25", _game.FindRunning<LoadingPreMatchScreenView>()!.SubHeaderTextLabel.Text);
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            _game.Resize(width, height);
            _game.RunFor(0.5f);
            _game.Capture($"online-search-{width}x{height}");
        }

        _game.Click("Cancel");
        _game.RunUntil(() => _game.SceneName == SceneNames.Menu);
        _game.CloseMenuPopups();
        Assert.True(_game.IsMenuFree);

        _server.BringUp(new RoomInfoToken(true, false, RoomVersion, "full"));
        _game.Click("Play");
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.GameNotFound), withinSeconds: 10);
        _game.RunFor(0.5f);
        Assert.True(_game.Shows("There are not enough players right now. You can search again or go back to the menu."));
    }

    [Fact]
    public void A_player_whom_no_game_was_found_for_can_go_back_to_the_menu()
    {
        _game.Click("Play");
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.GameNotFound), withinSeconds: 10);

        _game.Click("Allow");
        _game.RunUntil(() => _game.SceneName == SceneNames.Menu);
        _game.CloseMenuPopups();
        Assert.True(_game.IsMenuFree);
    }

    [Fact]
    public void A_player_whom_the_server_sends_away_before_the_lobby_is_told_why_and_goes_back_to_the_menu()
    {
        _server.SendAwayWith = DisconnectionStatus.AttemptToPlayFromSecondDevice;
        _server.BringUp(OpenRoom("match"));
        _game.Click("Play");
        _game.RunUntil(() => UI.IsDialogOpen(UIDialogScreenId.Disconnection));
        _game.RunFor(0.5f);
        _game.Capture("online-second-device");

        _game.Click("Allow");
        _game.RunToMenu();
        Assert.True(_game.IsMenuFree);
    }

    /// <summary>Every state of the scene can be made from what the scene binds.</summary>
    private void CreateEveryState()
    {
        var factory = _game.Resolve<GameStateFactory>();
        foreach (var state in Enum.GetValues<GameSceneStateId>())
        {
            Assert.IsAssignableFrom<IStateEntity>(factory.CreateState(state));
        }
    }
}
