using System.Net;
using Zeltor.Client;
using Zeltor.Content;
using Zeltor.Match.Abilities;
using Zeltor.Match.Battle;
using Zeltor.Match.Core;
using Zeltor.Net;
using Zuzared.Engine;
using Zuzared.Engine.Injection;
using Zuzared.Engine.Networking;
using Zuzared.Engine.Scenes;

namespace Zeltor.Game.Tests.Match.Online;

/// <summary>
/// A host in the place of a match server, on a driven game's in-memory network at a fixed port: it answers the room
/// question, lets players in and hands each its player, and plays the match's big moments when a test says so.
/// Nothing listens there until it is brought up.
/// </summary>
public sealed class StandInMatchServer : IDisposable
{
    private readonly MemoryNetwork _memory;
    private readonly int _port;
    private readonly GameEngine _engine = new(seed: 2);
    private readonly Dictionary<NetConnection, ZeltorPlayer> _players = [];

    public StandInMatchServer(MemoryNetwork memory, int port)
    {
        (_memory, _port) = (memory, port);
        _engine.Log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Error)
            {
                Errors.Add(entry.Text);
            }
        };
        _engine.Scenes.Register(new SceneDefinition("Match") { Installers = [new PlayersInstaller()] });
        _engine.Scenes.Load("Match");
        while (_engine.Scenes.Container is null)
        {
            _engine.RunFrame(Clock.FixedStep);
        }

        _engine.Spawn(new Node("NetworkCallbacks")).Add(new NetworkCallbacks());
        _engine.Spawn(new Node("Leaves")).Add(new LeaveListener(this));
        _engine.Spawn(new Node("Room")).Add(Room);
        Room.Joined += GivePlayer;
    }

    public RoomHost Room { get; } = new();

    /// <summary>What went wrong on this host, which its test checks as the driver does the game's.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Whether it sends a new player away, and why, as a server does for a second device.</summary>
    public DisconnectionStatus? SendAwayWith { get; set; }

    /// <summary>The player tokens of the connections that it holds.</summary>
    public IEnumerable<UserToken> Players =>
        _engine.Network.Connections.Select(connection => connection.ConnectToken).OfType<UserToken>();

    public void BringUp(RoomInfoToken room)
    {
        Room.Room = room;
        _engine.Network.StartServer(MatchSchema.Create(), _memory, _port);
    }

    /// <summary>Starts the match; a player who comes back into it later is told so at once, as a match server does.</summary>
    public void StartMatch()
    {
        IsMatchStarted = true;
        _engine.Network.CreateEvent<LobbyStartMatch>(GlobalTargets.AllClients).Send();
    }

    public bool IsMatchStarted { get; private set; }

    /// <summary>How many times a player has joined, counting each time that it came back.</summary>
    public int Joins { get; private set; }

    /// <summary>How many times a player has asked to leave, each answered as a match server does.</summary>
    public int Leaves { get; private set; }

    /// <summary>Drops every player without a word, as a line does that breaks.</summary>
    public void CutEveryLine() => Room.DropEveryone();

    /// <summary>
    /// Goes silent for good, as a server does whose process is killed: every line breaks without a word, and nothing
    /// is answered any more.
    /// </summary>
    public void Die()
    {
        Room.DropEveryone();
        Room.Room = null;
        Room.IsDoorOpen = false;
    }

    public void StartCountdown(int seconds)
    {
        var countdown = _engine.Network.CreateEvent<LobbyStartCountdown>(GlobalTargets.AllClients);
        countdown.Time = seconds;
        countdown.Send();
    }

    /// <summary>Ends the match of every player, with the result that a test gives.</summary>
    public void EndMatch(GameOverData result)
    {
        foreach (var connection in _engine.Network.Connections)
        {
            _engine.Network.CreateEvent<BRPlayerGameOver>(GlobalTargets.OneConnection, connection: connection).Send();
            NetStreamService.StreamGameOverDataToClient(connection, result);
        }
    }

    /// <summary>Sends every player its record again, as a match server does once the meta server has answered.</summary>
    public void SendRecordAgain(GameOverData result)
    {
        foreach (var connection in _engine.Network.Connections)
        {
            NetStreamService.StreamGameOverDataToClient(connection, result);
        }
    }

    /// <summary>
    /// Tells every player that the server stops, as a match server does when it is stopped; its room, if it comes up
    /// again, has a match yet to start.
    /// </summary>
    public void Stop()
    {
        IsMatchStarted = false;
        foreach (var connection in _engine.Network.Connections)
        {
            connection.Disconnect(new GameDisconnectionToken(DisconnectionStatus.ServerStopped));
        }
    }

    public void Step() => _engine.RunFrame(Clock.FixedStep);

    /// <summary>Runs one frame as long as the game's, so that both count the same time.</summary>
    public void Step(float seconds) => _engine.RunFrame(seconds);

    public void Dispose() => _engine.Dispose();

    private void GivePlayer(NetConnection connection)
    {
        Joins++;
        if (SendAwayWith is { } status)
        {
            connection.Disconnect(new GameDisconnectionToken(status));
            return;
        }

        var player = _engine.Network.Instantiate(PlayerTemplates.Player, connection.ConnectToken)
            .Node.Get<ZeltorPlayer>();
        player.SetConnection(connection);
        foreach (var cell in player.State.InventoryCells)
        {
            cell.ItemId = PlayerInventoryCellHandlerServer.NoItem;
        }

        connection.UserData = player.Entity;
        player.Entity.AssignControl(connection);
        _players[connection] = player;
        if (IsMatchStarted)
        {
            _engine.Network.CreateEvent<LobbyStartMatch>(GlobalTargets.OneConnection, connection: connection).Send();
        }
    }

    /// <summary>Lets a player who asks to leave go with the word that it left.</summary>
    private sealed class LeaveListener(StandInMatchServer server) : GlobalEventListener
    {
        public override void OnEvent(ClientLeaveGame evnt)
        {
            server.Leaves++;
            evnt.SourceConnection?.Disconnect(new GameDisconnectionToken(DisconnectionStatus.PlayerLeaveGame));
        }
    }

    private sealed class PlayersInstaller : Installer
    {
        protected override void InstallBindings()
        {
            Container.Bind<PlayersContainer>();
            Container.Bind<AbilitiesContainer>();
            Container.Signals.Declare<PlayerConnectedSignal>();
            Container.Signals.Declare<PlayerDisconnectedSignal>();
        }
    }
}
