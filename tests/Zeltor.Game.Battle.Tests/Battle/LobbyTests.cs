/*
 * Checks which lobby settings loading accepts or refuses, and drives a lobby through hiding,
 * closing, starting and cancelling. Room owns a networked arena, serves as the lobby's connection
 * handler and version checker, and writes the lobby's events into News in the order they arrive.
 * The tests raise connections by hand, run game time and compare News. The countdown test does
 * without Room and sends its messages straight to the countdown system.
 */
using Zeltor.Contracts;
using Zeltor.Game.Tests.Match.Core;
using Zeltor.Match.Battle;
using Zeltor.Match.Hosting;
using Zeltor.Net;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Battle;

public sealed class LobbyTests
{
    /// <summary>
    /// Each entry spoils one value of the shipped multiplayer settings, so a refusal can be traced
    /// to that value.
    /// </summary>
    public static TheoryData<string, Action<BRMatchSettings>> Unplayable => new()
    {
        { "a hide lead as long as the countdown", match => match.SubtrahendTimeToConnection = match.CountdownTimeMin },
        { "a close lead as long as the countdown", match => match.AllowedConnectionTimeBeforeStart = 99 },
        { "a countdown that the event cannot carry", match => match.CountdownTimeMax = 64 },
        { "a shortest countdown above the longest", match => match.CountdownTimeMin = match.CountdownTimeMax + 1 },
        { "more places than player ids", match => match.MaxPlayerCount = 31 },
        { "a lobby that needs nobody", match => match.MinPlayerCount = 0 },
    };

    [Fact]
    public void Every_mode_ships_a_lobby_that_hides_its_room_only_during_its_countdown()
    {
        foreach (var mode in Enum.GetValues<GameEventType>())
        {
            var match = new SettingsRegistry().Load(Content.BattleContent.Match(mode));
            // The hide lead stays at least one second below the shortest countdown, so the room
            // cannot be hidden before counting has begun.
            Assert.InRange(match.SubtrahendTimeToConnection, 0f, match.CountdownTimeMin - 1);
            Assert.InRange(match.CountdownTimeMax, match.CountdownTimeMin, BRMatchSettings.LongestCountdown);
        }
    }

    [Theory]
    [MemberData(nameof(Unplayable))]
    public void Loading_refuses_a_lobby_that_could_not_run(string what, Action<BRMatchSettings> spoil)
    {
        var match = Content.BattleContent.Match(GameEventType.DefaultMultiPlayer);
        spoil(match);
        var error = Assert.Throws<InvalidOperationException>(() => new SettingsRegistry().Load(match));
        Assert.StartsWith(nameof(BRMatchSettings), error.Message);
        // Uses the label, which otherwise only names the case in the test output.
        Assert.NotEmpty(what);
    }

    [Fact]
    public void A_room_that_empties_during_the_countdown_opens_again_and_starts_afresh_when_it_refills()
    {
        using var room = new Room();

        room.Connect();
        // Four seconds of waiting and nine of the ten-second countdown: past the hide lead of 5,
        // but one second short of the start.
        room.Arena.Game.RunFor(4 + 9);
        Assert.Equal(["hidden True", "closed True"], room.News);

        room.Disconnect();
        room.Arena.Game.RunFor(5);
        Assert.Equal(["hidden False", "closed False"], room.News[2..]);

        room.Connect();
        // The refilled room has to wait and count in full again. Had the old countdown gone on,
        // the match would have started before these 13 seconds were over.
        room.Arena.Game.RunFor(4 + 9);
        Assert.Equal(BRMatchLauncher.State.Countdown, room.Lobby.CurrentState);
        room.Arena.Game.RunFor(1.5f);
        Assert.Equal(["hidden True", "closed True", "started"], room.News[4..]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_outdated_server_retires_unless_somebody_joins_first(bool isJoined)
    {
        using var room = new Room { Version = BuildVersionStateServer.NotActual };
        // Nobody is connected when the room hides. From here one case joins and must end in a
        // start, the other stays empty and must end in a cancel.
        room.Arena.Game.RunUntil(() => room.News.Contains("hidden True"));

        if (isJoined)
        {
            room.Connect();
        }

        room.Arena.Game.RunFor(26);
        Assert.Equal(isJoined ? "started" : "canceled", room.News[^1]);
    }

    [Fact]
    public void A_second_countdown_replaces_the_first()
    {
        using var arena = new EmptyArena();
        var (countdown, heard) = (arena.Get<IBRCountdownTimerSystem>(), new List<int>());
        countdown.OnCountdownTimerUpdated += heard.Add;
        // The end is written as -1 into the same list, so its order after the last tick is checked
        // too.
        countdown.OnCountdownTimerEnded += () => heard.Add(-1);
        countdown.Prepare();

        // Counting from 9 for 1.5 seconds reports only 8; counting from 3 for 2.5 seconds then
        // reports 2 and 1. A first countdown still running would mix in 7 and 6.
        foreach (var (seconds, runFor) in new[] { (9, 1.5f), (3, 2.5f) })
        {
            var message = LobbyStartCountdown.Create();
            message.Time = seconds;
            message.Send();
            arena.Game.RunFor(runFor);
        }

        Assert.Equal([8, 2, 1], heard);
        arena.Game.RunFor(3);
        Assert.Equal([8, 2, 1, 0, -1], heard);
    }

    /// <summary>A dedicated server's lobby that waits 4 seconds and counts down from 10.</summary>
    private sealed class Room : IPlayerConnectionHandlerServer, IBuildVersionCheckerServer, IDisposable
    {
        private readonly NetConnection _connection;

        public Room()
        {
            // The client lives only as long as the constructor. Its server-side connection is kept
            // just as the argument for the events that Connect and Disconnect raise.
            using var client = new RemoteClient(Arena);
            client.RunUntil(() => Arena.Engine.Network.Connections.Count == 1);
            _connection = Arena.Engine.Network.Connections.Single();
            var settings = new BRMatchSettings
            {
                TimeToForceStart = 4,
                CountdownTimeMin = 10,
                CountdownTimeMax = 10,
                SubtrahendTimeToConnection = 5,
                CheckBuildVersionDelay = 10,
            };
            Lobby = Arena.Engine.Spawn(new Node("Lobby"))
                .Add(new BRMatchLauncher(settings, Arena.Get<BRImitationPlayerIncreaser>(), this, this));
            // The handlers are attached before CreateMatch, so that no event of the lobby is
            // missed.
            Lobby.OnMatchHidden += isHidden => News.Add($"hidden {isHidden}");
            Lobby.OnConnectionStopped += isClosed => News.Add($"closed {isClosed}");
            Lobby.OnMatchStarted += () => News.Add("started");
            Lobby.OnMatchCanceled += () => News.Add("canceled");
            Lobby.CreateMatch();
        }

        public event Action<NetConnection>? OnPlayerConnected;

        public event Action<NetConnection>? OnPlayerDisconnected;

        public EmptyArena Arena { get; } = new(isNetworked: true);

        public BRMatchLauncher Lobby { get; }

        public List<string> News { get; } = [];

        /// <summary>
        /// An object initializer sets this after the constructor has already called CreateMatch.
        /// CheckBuildVersion therefore reads it at the moment of the call, once game time runs.
        /// </summary>
        public BuildVersionStateServer Version { get; init; } = BuildVersionStateServer.Actual;

        public void Connect() => OnPlayerConnected?.Invoke(_connection);

        public void Disconnect() => OnPlayerDisconnected?.Invoke(_connection);

        public void SetLobby(bool isLobby)
        {
        }

        public void CheckBuildVersion(Action<BuildVersionStateServer> callback) => callback(Version);

        public void Dispose() => Arena.Dispose();
    }
}
