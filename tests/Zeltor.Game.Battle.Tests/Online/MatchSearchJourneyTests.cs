using System.Net;
using Zeltor.App;
using Zeltor.Match.Online;
using Zeltor.Match.View;
using Zeltor.Testing;
using Zeltor.UI;
using Zuzared.Engine.Networking;
using static Zeltor.Game.Tests.Match.Online.RoomSearchRig;

namespace Zeltor.Game.Tests.Match.Online;

/// <summary>A search under the time-out that ships, of which the player hears long before it runs out.</summary>
public sealed class MatchSearchJourneyTests : IDisposable
{
    private const int ServerPort = 7000;

    private readonly MemoryNetwork _memory = new();
    private readonly StandInMatchServer _server;
    private readonly GameDriver _game;

    public MatchSearchJourneyTests()
    {
        _server = new StandInMatchServer(_memory, ServerPort);
        _game = GameDriver.LaunchToMenu(new DriverOptions
        {
            MatchServers = [new IPEndPoint(IPAddress.Loopback, ServerPort)],
            MatchNetwork = _memory,
        });
        _game.Stepped += _server.Step;
    }

    private UIManager UI => _game.Resolve<UIManager>();

    private GameSceneStateId? State => _game.SceneName == SceneNames.OnlineMatch
        ? _game.Resolve<GameStateMachine>().CurrentStateKey
        : null;

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
        Assert.Empty(_server.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_search_that_no_server_answers_says_so_within_seconds_and_joins_a_server_that_comes_up_after(
        bool searchesAgain)
    {
        _game.Click("Play");
        _game.RunUntil(() => _game.Shows("No server answers"), withinSeconds: 10);
        _game.RunFor(0.5f);
        Assert.True(_game.Shows("No match server answers right now. You can search again or go back to the menu."));
        Assert.False(_game.Shows("Usually"));
        if (!searchesAgain)
        {
            foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
            {
                _game.Resize(width, height);
                _game.RunFor(0.5f);
                _game.Capture($"online-search-no-server-{width}x{height}");
            }
        }

        // Behind the dialog the search goes on, and Search again asks at once under a new time-out.
        _server.BringUp(OpenRoom("late"));
        if (searchesAgain)
        {
            _game.Click("Search again");
        }

        _game.RunUntil(() => State == GameSceneStateId.BRLobby, withinSeconds: searchesAgain ? 1f : 4f);
        Assert.Single(_server.Players);
        Assert.False(UI.IsDialogOpen(SearchDialogs.Screen));
        _game.RunFor(1.2f);
        Assert.Equal("1", _game.FindRunning<LoadingPreMatchScreenView>()!.TimeCounterTextLabel.Text);
    }

    [Fact]
    public void A_search_whose_only_room_plays_its_match_says_so_and_when_a_room_is_likely_to_open()
    {
        _server.BringUp(PlayingRoom("playing", opensInSeconds: 75));
        _game.Click("Play");
        _game.RunUntil(() => _game.Shows("A match is under way"), withinSeconds: 10);
        _game.RunFor(0.5f);
        const string underWay = "Every room is playing its match right now. A new one should open in about 1m 15s. "
            + "You can search again or go back to the menu.";
        Assert.True(_game.Shows(underWay));
        Assert.False(_game.Shows("Usually"));
        foreach (var (width, height) in new[] { (1280, 720), (1024, 768) })
        {
            _game.Resize(width, height);
            _game.RunFor(0.5f);
            _game.Capture($"online-search-match-under-way-{width}x{height}");
        }

        // At the time-out the words stay those of a match under way, not of too few players.
        _game.RunUntil(
            () => _game.Log.Any(entry => entry.Text.Contains("Searching TimeOut Reached")), withinSeconds: 90);
        _game.RunFor(0.5f);
        Assert.True(_game.Shows(underWay));
        Assert.False(_game.Shows(
            "There are not enough players right now. You can search again or go back to the menu."));

        _game.Click("Go to menu");
        _game.RunUntil(() => _game.SceneName == SceneNames.Menu);
        _game.CloseMenuPopups();
        Assert.True(_game.IsMenuFree);
    }
}
